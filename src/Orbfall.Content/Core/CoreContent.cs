namespace Orbfall.Content;

/// <summary>Registers the core framework's content: texts, the service and data templates and the scenes up to the menu.</summary>
public static class CoreContent
{
    public static void Register()
    {
        TextTables.Register();
        CoreTemplates.Register();
        DataTemplates.Register();
        BootScenes.Register();
        EffectTemplates.Register();
    }
}
