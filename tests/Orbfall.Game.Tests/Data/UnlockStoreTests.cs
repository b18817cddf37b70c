/*
 * Covers the item unlock tables: loading stored text over the defaults, merging a cloud record,
 * buying items and mods, and checking ids. A test prepares preferences or the static lists in a
 * fresh TestWorld, calls LoadData, UnlockItem or UnlockMod, and reads rows back through the
 * getters. State 2 stands for owned throughout. Preferences that the first load should see must be
 * set before ItemUnlocksData.instance is first touched.
 */
namespace Orbfall.Game.Tests.Data;

public class UnlockStoreTests
{
    /// <summary>A cloud record holding only the given item texts in their fields (1 weapons, 2 drones, 3 characters, 4 vehicles).</summary>
    static string Record(params (int Field, string Text)[] fields)
    {
        // Eight fields, each closed by a bar. Fields that are not given stay empty, and field 0
        // always holds "0".
        var parts = Enumerable.Repeat("", 8).ToArray();
        parts[0] = "0";
        foreach (var (f, t) in fields) parts[f] = t;
        return string.Join("|", parts) + "|";
    }

    [Fact]
    public void AStoredTextWithOneWeaponLeavesTheOthersAtTheirDefaults()
    {
        using var w = new TestWorld();
        // Rows are matched by id, not by position: the first stored row belongs to weapon 5, and
        // 99 matches no weapon. The text goes in before the instance is created, so the first load
        // reads it.
        Preferences.SetString(ItemUnlocksData.wpPPKey, """{"dataList":[{"id":5,"unl":2,"mt":5,"mta":[0,0,0,0,0],"mtd":[0,1,2]},{"id":99,"unl":2}]}""");
        Preferences.SetString(ItemUnlocksData.chPPkey, """{"dataList":[{"id":0,"unl":2,"hd":[2,2]}]}""");
        _ = ItemUnlocksData.instance;

        var w5 = ItemUnlocksData.GetWeaponData(5);
        Assert.Equal(2, w5.unl);
        // The stored mta is all zeros while mt is 5, so the single selection is carried into the
        // entry of set 0.
        Assert.Equal([5, 0, 0, 0, 0], w5.mta);
        Assert.Equal([2, 2, 2], w5.mtd[..3]);
        Assert.Equal(ItemUnlocksData.CreateEmptyWeaponList()[6].mtd, ItemUnlocksData.GetWeaponData(6).mtd);
        // The unknown id 99 was dropped and added no row.
        Assert.Equal(45, ItemUnlocksData.instance.weaponDataList.Count);
        // Heads the body does not offer stay unoffered.
        Assert.Empty(ItemUnlocksData.GetCharacterData(0).hd);
    }

    [Fact]
    public void ACloudLoadOnlyRaisesOwnershipAndKeepsTheChoicesMadeHere()
    {
        using var w = new TestWorld();
        // Weapon 11 is owned here and only at 1 in the cloud record, which must not take it back.
        ItemUnlocksData.UnlockItem(ItemUnlocksData.ItemType.Weapon, 11);
        var local = ItemUnlocksData.instance.weaponDataList[10];
        local.baa = [0, 3, 0, 0, 0];
        local.ba = 3;
        ItemUnlocksData.instance.vehicleDataList[0].mta = [0, 0, 7, 0, 0];

        ItemUnlocksData.LoadData(true, Record(
            (1, """{"dataList":[{"id":10,"unl":1,"ba":1,"baa":[1,1,0,2,0],"bad":[2,2,2]},{"id":11,"unl":1},{"id":12,"unl":2}]}"""),
            (4, """{"dataList":[{"id":0,"unl":2,"mta":[4,0,1,0,0],"mtd":[0,4]}]}""")));

        var w10 = ItemUnlocksData.GetWeaponData(10);
        // Merged entry by entry: a local choice other than 0 wins, so 3 stays over the cloud's 1,
        // and the zeros take the cloud's 1 and 2.
        Assert.Equal([1, 3, 0, 2, 0], w10.baa);
        Assert.Equal(3, w10.ba);
        Assert.Equal([2, 2, 2], w10.bad);
        Assert.Equal(2, ItemUnlocksData.GetWeaponData(11).unl);
        Assert.Equal(2, ItemUnlocksData.GetWeaponData(12).unl);
        var v0 = ItemUnlocksData.GetVehicleData(0);
        // The same rule again: 7 stays over 1, and the empty first entry takes 4.
        Assert.Equal([4, 0, 7, 0, 0], v0.mta);
        Assert.Equal(2, v0.mtd[4]);
    }

    [Fact]
    public void ARecordThatStopsShortMergesWhatItHasAndTheRestComesFromItsStoredText()
    {
        using var w = new TestWorld();
        _ = ItemUnlocksData.instance;
        // Changed after the tables were loaded, so ability 1 can only become owned if LoadData
        // reads this stored text again.
        Preferences.SetString(ItemUnlocksData.abPPKey, """{"dataList":[{"id":0,"unl":2},{"id":1,"unl":2}]}""");
        // The record ends after the weapons, with no field at all for the other kinds.
        ItemUnlocksData.LoadData(true, "0|" + """{"dataList":[{"id":3,"unl":2}]}""" + "|");
        Assert.Equal(2, ItemUnlocksData.GetWeaponData(3).unl);
        Assert.Equal(2, ItemUnlocksData.GetAbilityData(1).unl);
    }

    /// <summary>
    /// Three ways to fail: no JSON at all, a list of the wrong type, and a wrong type inside a row.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("""{"dataList":"nope"}""")]
    [InlineData("""{"dataList":[{"id":"ten"}]}""")]
    public void UnreadableCloudTextChangesNothingForThatKindAlone(string bad)
    {
        using var w = new TestWorld();
        ItemUnlocksData.UnlockItem(ItemUnlocksData.ItemType.Weapon, 20);
        // The drones sit beside the bad weapons text and must still be merged.
        ItemUnlocksData.LoadData(true, Record((1, bad), (2, """{"dataList":[{"id":0,"unl":2},{"id":1,"unl":2}]}""")));
        Assert.Equal(2, ItemUnlocksData.GetWeaponData(20).unl);
        Assert.Equal(2, ItemUnlocksData.GetDroneData(1).unl);
        Assert.Contains(w.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("cloud weapons text"));
    }

    [Fact]
    public void BuyingAModMarksItOwnedAndSelectsItForTheActiveSet()
    {
        using var w = new TestWorld();
        EquipmentSetsContainer.SelectActiveEquipmentSet(3);
        ItemUnlocksData.UnlockMod(ItemUnlocksData.ItemType.Weapon, ItemUnlocksData.ModType.WeaponBarrelAttachment, 10, 2, 3);
        var w10 = ItemUnlocksData.GetWeaponData(10);
        Assert.Equal(2, w10.bad[2]);
        Assert.Equal(2, w10.ba);
        // The selection goes into the entry of set 3, the active one, and the other sets keep
        // theirs.
        Assert.Equal([0, 0, 0, 2, 0], w10.baa);
        Assert.Contains("\"baa\":[0,0,0,2,0]", Preferences.GetString(ItemUnlocksData.wpPPKey));

        // Selecting on a one-set weapon changes only the selection; a mod past the states changes nothing when bought.
        ItemUnlocksData.UnlockMod(ItemUnlocksData.ItemType.Weapon, ItemUnlocksData.ModType.WeaponLaserSight, 12, 0, 2);
        // There is no state at index 9, so the selection made before stays at 2.
        ItemUnlocksData.UnlockMod(ItemUnlocksData.ItemType.Weapon, ItemUnlocksData.ModType.WeaponBarrelAttachment, 10, 9, 3);
        Assert.Equal(2, ItemUnlocksData.GetWeaponData(10).ba);
    }

    /// <summary>
    /// Weapon 12 passes although it is only at 1 by default, so ownership is not required. 5 does
    /// not suit the slot whose default is 10, and 50 and -1 are no weapon ids, so each gives the
    /// slot default.
    /// </summary>
    [Theory]
    [InlineData(12, 10, 12)]
    [InlineData(5, 10, 10)]
    [InlineData(35, 30, 35)]
    [InlineData(50, 30, 30)]
    [InlineData(-1, 0, 0)]
    public void WeaponIdsAreValidatedForTheirSlot(int id, int slotDefault, int expected)
    {
        using var w = new TestWorld();
        Assert.Equal(expected, ItemUnlocksData.ValidateWeaponId(id, slotDefault));
    }

    [Fact]
    public void AnAbsentIdIsReportedAndAnswersRowZero()
    {
        using var w = new TestWorld();
        // The expected errors are registered first, because the calls below log them at once. A
        // getter and a validator still have to return something usable, row 0 or id 0, after
        // reporting.
        w.ExpectError("ID not found in Drone Data Container: 40");
        w.ExpectError("ID not found in Melee Data Container: 77");
        w.ExpectError("Item with ID not found: 9");
        Assert.Equal(0, ItemUnlocksData.GetDroneData(40).id);
        ItemUnlocksData.UnlockItem(ItemUnlocksData.ItemType.Melee, 77);
        Assert.Equal(0, ItemUnlocksData.ValidateCharacterId(9));
        w.Step();
    }
}
