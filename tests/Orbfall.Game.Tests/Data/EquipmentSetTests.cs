/*
 * Covers the stored equipment sets: taking over old single selections, checking ids when a set is
 * read, merging the cloud text and surviving damaged storage. Each test opens a TestWorld first,
 * because preferences and the container are static, then writes through preferences,
 * ModifyActiveEquipmentSet or ReadCloudData and reads the result back from the container.
 */
namespace Orbfall.Game.Tests.Data;

public class EquipmentSetTests
{
    [Fact]
    public void OlderInstallationsGetSetZeroFromTheirSingleSelection()
    {
        using var w = new TestWorld();
        Preferences.SetInt(ArmoryManager.ActivePrimaryWeaponId, 14);
        Preferences.SetInt(ArmoryManager.ActiveCharacterId, 3);
        // No set is stored yet, so this read builds set 0 from the old keys: 14 and 3 are carried
        // over, and the fields without an old key here come out as 0 and 30.
        var set = EquipmentSetsContainer.GetActiveEquipmentSetSafe();
        Assert.Equal((14, 0, 30, 3), (set.wp1, set.wp2, set.wp3, set.ch));
        // The old key must go once it is used, or it could override a later choice.
        Assert.False(Preferences.HasKey(ArmoryManager.ActivePrimaryWeaponId));
    }

    [Fact]
    public void AStoredSetIsValidatedAtEveryRead()
    {
        using var w = new TestWorld();
        EquipmentSetsContainer.ModifyActiveEquipmentSet(ArmoryManager.ItemType.Primary, 15);
        Assert.Equal(10, EquipmentSetsContainer.ActiveEquipmentSet.wp1);
        Assert.Equal(15, EquipmentSetsContainer.GetActiveEquipmentSetSafe().wp1);

        // The weapon is withdrawn from offer later in the run: the match must not get it.
        ItemUnlocksData.instance.weaponDataList[15].unl = 0;
        Assert.Equal(10, EquipmentSetsContainer.GetActiveEquipmentSetSafe().wp1);
        Assert.Contains("\"wp1\":10", EquipmentSetsContainer.CreateCloudData());
    }

    [Fact]
    public void TheCloudFillsOnlyFieldsNeverChosenHereAndOnlyOnce()
    {
        using var w = new TestWorld();
        EquipmentSetsContainer.ModifyActiveEquipmentSet(ArmoryManager.ItemType.SuppotDrone, 4);
        // Only dr was chosen here, so it keeps 4 against the record's 0, while wp1 and ch take 15
        // and 2.
        EquipmentSetsContainer.ReadCloudData("""{"esArr":[{"id":0,"unl":1,"wp1":15,"wp2":0,"wp3":30,"dr":0,"ch":2},{"id":1,"unl":1,"wp1":12}]}""");
        var set0 = EquipmentSetsContainer.GetActiveEquipmentSetSafe();
        Assert.Equal((15, 4, 2), (set0.wp1, set0.dr, set0.ch));
        EquipmentSetsContainer.SelectActiveEquipmentSet(1);
        Assert.Equal(12, EquipmentSetsContainer.ActiveEquipmentSet.wp1);

        // gr is still unchosen and was absent from the first record, so only the once-only rule
        // keeps this 3 out.
        EquipmentSetsContainer.ReadCloudData("""{"esArr":[{"id":0,"unl":1,"wp1":10,"wp2":0,"wp3":30,"gr":3}]}""");
        Assert.Equal(0, EquipmentSetsContainer.GetActiveEquipmentSetSafe().gr);
    }

    [Fact]
    public void ADamagedStoredSetFallsBackToANewSetWithALogLine()
    {
        using var w = new TestWorld();
        // Set 0 fails at the base64 step; set 1 decodes but fails as JSON. Both must end in
        // defaults with one warning each.
        Preferences.SetString(EquipmentSetsContainer.SetKey + "0", "%%% not base64");
        Preferences.SetString(EquipmentSetsContainer.SetKey + "1", B64X.Write("{broken", EquipmentSetsContainer.SetKey));
        Assert.Equal(10, EquipmentSetsContainer.GetActiveEquipmentSetSafe().wp1);
        EquipmentSetsContainer.SelectActiveEquipmentSet(1);
        Assert.Equal(30, EquipmentSetsContainer.GetActiveEquipmentSetSafe().wp3);
        Assert.Equal(2, w.Lines.Count(l => l.Level == LogLevel.Warning && l.Text.Contains("cannot be read")));
    }
}
