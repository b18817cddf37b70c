namespace Orbfall.Content;

/// <summary>Registers the core framework's content: texts, the service and data templates and the scenes up to the menu and the match levels.</summary>
public static class CoreContent
{
    public static void Register()
    {
        Layers.SetUpContacts();
        TextTables.Register();
        CoreTemplates.Register();
        DataTemplates.Register();
        BootScenes.Register();
        LevelScenes.Register();
        EffectTemplates.Register();
        ModTemplates.Register();
        WeaponTemplates.Register();
        GrenadeTemplates.Register();
        MeleeTemplates.Register();
        MatchCanvas.Register();
        AbilityContent.Register();
        EnemyTemplates.Register();
        FirstRobot.Register();
        VehicleTemplates.Register();
        BaseTemplates.Register();
        Templates.Register(NetworkScoreCounter.TemplateName, NetworkScoreCounter.Build);
    }
}
