/*
 * Pins the exact text in which unlock tables and equipment sets are stored, so that a changed
 * member order, default or encoding shows up at once. Touching the static containers in a fresh
 * TestWorld makes them write their defaults, and the tests compare the preferences with literal
 * JSON. The last tests check the B64X scrambler that wraps the equipment sets.
 */
namespace Orbfall.Game.Tests.Data;

public class StoredFormTests
{
    /// <summary>
    /// Returns the row's raw JSON rather than a parsed object, so member order and spacing count in
    /// the comparison. The index is a position in the list, not an id lookup.
    /// </summary>
    static string Row(string storedText, int index) =>
        System.Text.Json.JsonDocument.Parse(storedText).RootElement.GetProperty("dataList")[index].GetRawText();

    [Fact]
    public void AFirstLaunchStoresEveryKindInItsExactText()
    {
        using var w = new TestWorld();
        // Only the side effect matters: the first access creates the default tables and stores
        // them.
        _ = ItemUnlocksData.instance;

        string weapons = Preferences.GetString(ItemUnlocksData.wpPPKey);
        Assert.StartsWith("""{"dataList":[{"id":0,"unl":2,"ba":0,"baa":[0,0,0,0,0],"bad":[2,1],"ls":0,"lsa":[0,0,0,0,0],"lsd":[2,1,1,1,1],"ts":0,"tsa":[0,0,0,0,0],"tsd":[0,0],"aa":0,"aaa":[0,0,0,0,0],"aad":[2,0,0,0,0,0,0],"mt":0,"mta":[0,0,0,0,0],"mtd":[0]},""", weapons);
        // No materials offered stores no owned index; one-set weapons keep one-entry selections.
        Assert.Equal("""{"id":12,"unl":1,"ba":0,"baa":[0],"bad":[0],"ls":0,"lsa":[0],"lsd":[0],"ts":0,"tsa":[0],"tsd":[0],"aa":0,"aaa":[0],"aad":[0],"mt":0,"mta":[0],"mtd":[]}""", Row(weapons, 12));
        Assert.Equal(45, System.Text.Json.JsonDocument.Parse(weapons).RootElement.GetProperty("dataList").GetArrayLength());

        string characters = Preferences.GetString(ItemUnlocksData.chPPkey);
        Assert.Equal("""{"id":0,"unl":2,"mt":0,"mta":[0,0,0,0,0],"mtd":[0],"h":0,"ha":[],"hd":[]}""", Row(characters, 0));
        // Head states are stored whole, materials as the owned indices.
        Assert.Equal("""{"id":2,"unl":1,"mt":0,"mta":[0,0,0,0,0],"mtd":[0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18],"h":0,"ha":[0,0,0,0,0],"hd":[2,2,2,2,2,2,2,2,2,2,2,2,2,2,2,2,2,2,2,2,2,2]}""", Row(characters, 2));
        Assert.Equal("""{"dataList":[{"id":0,"unl":2},{"id":1,"unl":1},{"id":2,"unl":1},{"id":3,"unl":1}]}""", Preferences.GetString(ItemUnlocksData.abPPKey));
        Assert.Equal("""{"id":0,"unl":2,"mt":0,"mta":[],"mtd":[]}""", Row(Preferences.GetString(ItemUnlocksData.mwPPKey), 0));
        Assert.Equal("""{"id":11,"unl":1,"mt":0,"mta":[0],"mtd":[]}""", Row(Preferences.GetString(ItemUnlocksData.drPPKey), 11));
        Assert.Equal("""{"id":1,"unl":1,"mt":0,"mta":[0,0,0,0,0],"mtd":[0]}""", Row(Preferences.GetString(ItemUnlocksData.vhPPKey), 1));
    }

    [Fact]
    public void DefaultTablesAreFreshEachCallAndPassTheirIdCheck()
    {
        using var w = new TestWorld();
        var a = ItemUnlocksData.CreateEmptyWeaponList();
        a[0].bad[1] = 2;
        // Had the two calls shared an array, the write above would show here as [2, 2].
        Assert.Equal([2, 1], ItemUnlocksData.CreateEmptyWeaponList()[0].bad);
        Assert.Equal(13, a.Count(r => r.baa.Length == 1));
        Assert.Equal(5, a[13].baa.Length);
        Assert.Equal([0, 0, 0, 0, 2, 0, 0], a[30].aad);
        Assert.Equal(4, a[32].aa);
        Assert.Empty(w.Lines);

        // Row 4 is about to repeat id 3. That gives one duplicate and two breaks in the sequence:
        // 3 after 3, and then 5 after 3. The expectations have to be registered before the check
        // logs its errors.
        w.ExpectError("WARNING! The list WeaponDataModel already contains ID: 3");
        w.ExpectError("WARNING! wrong id 3");
        w.ExpectError("WARNING! wrong id 5");
        a[4].id = 3;
        ItemUnlocksData.CheckIds(a, nameof(WeaponDataModel), consecutive: true);
    }

    [Fact]
    public void ATextReadsBackWhateverTheMemberOrderAndMissingMembersReadEmpty()
    {
        using var w = new TestWorld();
        // Row 0 has its members in another order, one unknown member and no mta; row 1 has only
        // two members.
        Preferences.SetString(ItemUnlocksData.vhPPKey, """{"dataList":[{"mtd":[0,3],"extra":7,"unl":2,"id":0},{"id":1,"unl":2}]}""");
        _ = ItemUnlocksData.instance;
        var v0 = ItemUnlocksData.GetVehicleData(0);
        // The stored mtd lists owned indices, so the 3 in [0,3] becomes state 2 at index 3 once
        // loaded.
        Assert.Equal(2, v0.mtd[3]);
        // The missing mta does not shorten the row; it keeps the default five entries.
        Assert.Equal(5, v0.mta.Length);
        Assert.Equal(2, ItemUnlocksData.GetVehicleData(1).unl);
    }

    [Fact]
    public void AnEquipmentSetIsStoredScrambledAroundItsExactJson()
    {
        using var w = new TestWorld();
        // Reading the active id is enough to make the container store its sets.
        _ = EquipmentSetsContainer.ActiveEquipmentSetId;
        string stored = Preferences.GetString(EquipmentSetsContainer.SetKey + "3");
        // The storage key without the set number is the scrambling key, so every set is decoded
        // with the same one.
        Assert.Equal("""{"id":3,"unl":1,"wp1":10,"wp2":0,"wp3":30,"dr":0,"ch":0,"vh":0,"ab":0,"gr":0,"mw":0}""",
            B64X.Read(stored, EquipmentSetsContainer.SetKey));
        Assert.StartsWith("""{"esArr":[{"id":0,"unl":1,"wp1":10,""", EquipmentSetsContainer.CreateCloudData());
    }

    /// <summary>
    /// The cases cover a one-letter key, a key longer than the value, characters outside ASCII and
    /// a value equal to its key.
    /// </summary>
    [Theory]
    [InlineData("crystals 150", "k")]
    [InlineData("ab", "a much longer key")]
    [InlineData("Überfall ∞ 12,5", "Zz")]
    [InlineData("aaaa", "aaaa")]
    public void TheScramblerReadsBackWhatItWrote(string value, string key)
    {
        string written = B64X.Write(value, key);
        // The same input gives the same text, so nothing random goes into the scrambling.
        Assert.Equal(written, B64X.Write(value, key));
        Assert.Equal(value, B64X.Read(written, key));
        Assert.Equal(value, B64X.Decode(B64X.Encode(value)));
        Assert.Equal("", B64X.Read("", key));
    }

    [Fact]
    public void TheScramblerXorsWithARepeatingKey()
    {
        // The key is shorter than the data, so the third byte starts again at the first key byte:
        // 3 ^ 9.
        Assert.Equal(new byte[] { 1 ^ 9, 2 ^ 8, 3 ^ 9 }, B64X.Encode([1, 2, 3], [9, 8]));
        // TryRead answers null for text that is not base64 instead of throwing.
        Assert.Null(B64X.TryRead("not base64!", "k"));
    }
}
