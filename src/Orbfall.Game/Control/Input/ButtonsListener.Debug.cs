using System.Text;

namespace Orbfall.Game;

/// <summary>Debug and service buttons of the hub; no HUD places them.</summary>
public partial class ButtonsListener
{
    public void AddWxp() => CurrencyExpManager.ChangeExperienceCount(1500);

    /// <summary>Switches the local player's navigation agent on when off and off when on.</summary>
    public void SwitchPlayerNavmeshAgent()
    {
        if (PlayerSpawner.myActivePlayer?.Get<NavMeshAgent>() is { } agent) agent.Enabled = !agent.Enabled;
    }

    /// <summary>Hands the master role to the first other player in the room.</summary>
    public void GiveAvayMastership() => PlayerSpawner.GiveAwayLC();

    /// <summary>The master reloads the active scene for the whole room; only in a scene with a director.</summary>
    public void RestartGame()
    {
        if (Scenes.Find<Director>() is null || !Tarnlink.IsMasterClient) return;
        Tarnlink.LoadLevel(Scenes.Active.Name);
    }

    public void ShowNotification() =>
        NotificationsManager.ShowNotification(NotificationsManager.NotificationType.MissionObjective, "", false);

    public void ServicesSignIn(bool fromButton) => CloudSyncManager.SignIn(fromButton);

    public void ServicesSignOut() => CloudSyncManager.SignOut();

    public void Synchronise() => CloudSyncManager.CloudSynchronise();

    /// <summary>
    /// Keeps the stored item texts in the shape of the cloud record, so that <see cref="LoadData"/> reads them back:
    /// the record's version field comes first, then weapons, drones, characters, vehicles, abilities and grenades.
    /// </summary>
    public void SaveData()
    {
        var text = new StringBuilder("0|");
        ItemUnlocksData.ItemType[] kinds =
        [
            ItemUnlocksData.ItemType.Weapon, ItemUnlocksData.ItemType.Drone, ItemUnlocksData.ItemType.Character,
            ItemUnlocksData.ItemType.Vehicle, ItemUnlocksData.ItemType.SpecialAbility, ItemUnlocksData.ItemType.Grenade,
        ];
        foreach (var kind in kinds) text.Append(ItemUnlocksData.StoredText(kind)).Append('|');
        string content = text.ToString();
        Log.Info("contentToSave " + content);
        gameContentByte = Encoding.UTF8.GetBytes(content);
    }

    public void LoadData()
    {
        if (gameContentByte is null)
        {
            Log.Info("No data saved to the cloud yet...");
            return;
        }
        string text = Encoding.UTF8.GetString(gameContentByte);
        Log.Info("Game sucessfully loaded. Byte[] lenght: " + text);
        ItemUnlocksData.LoadData(true, text);
    }
}
