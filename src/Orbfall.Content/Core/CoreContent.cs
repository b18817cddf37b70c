namespace Orbfall.Content;

/// <summary>Registers the core framework's content: texts, service templates and the scenes up to the menu.</summary>
public static class CoreContent
{
    public static void Register()
    {
        TextTables.Register();
        CoreTemplates.Register();
        BootScenes.Register();
    }
}
