/*
 * Ties each boot scene name to a callback that builds the scene's one root entity and hands it to
 * Scenes. The first and start-up scenes are a bare entity carrying one component, the menu comes
 * from MenuScene, and the consent window is laid out here. Its texts are tagged for translation as
 * they are made, with the entity name serving as the key.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

/// <summary>The scenes from launch to the menu: the first scene, the consent screen, start-up and the menu.</summary>
public static class BootScenes
{
    public static void Register()
    {
        Scenes.Register(SceneRows.FirstScene, s => Scenes.AddRoot(Root("Boot", e => e.Add(new loading()))));
        Scenes.Register(BootKeys.ConsentScene, _ => Scenes.AddRoot(ConsentScreen()));
        Scenes.Register(BootKeys.StartUpScene, _ => Scenes.AddRoot(Root("StartUp", e => e.Add(new AutoSceneLoader()))));
        Scenes.Register(BootKeys.MenuScene, _ => Scenes.AddRoot(MenuScene.Build()));
    }

    static Entity Root(string name, Action<Entity> build)
    {
        var e = new Entity(name);
        build(e);
        return e;
    }

    static Entity ConsentScreen()
    {
        // The window is centred and 90 by 56 grid units, and the labels inside it are anchored by
        // fractions of that size.
        var canvas = Canvas.Create("Consent");
        var e = canvas.Entity;
        var backdrop = UiKit.Panel(e, "Backdrop");
        backdrop.Color = new Color(0.03f, 0.04f, 0.06f, 1f);
        var panel = UiKit.Panel(e, "Window").Entity;
        panel.Get<UiRect>()!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90f * UiTheme.Grid, 56f * UiTheme.Grid));
        Translatable(UiKit.Label(panel, "YOUR DATA", UiTheme.Heading, name: "ConsentHeading"), 0.8f, 0.95f).Color = UiTheme.Accent;
        Translatable(UiKit.Label(panel, "", UiTheme.Body, TextAnchor.UpperLeft, name: "ConsentBody"), 0.25f, 0.78f);
        // The screen component has to exist before the buttons, because their click handlers are
        // bound to this instance.
        var screen = e.Add(new Game.ConsentScreen());
        var accept = UiKit.Button(panel, "ACCEPT", new Vector2(14f * UiTheme.Grid, -20f * UiTheme.Grid), onClick: screen.Accept);
        var decline = UiKit.Button(panel, "DECLINE", new Vector2(-14f * UiTheme.Grid, -20f * UiTheme.Grid), onClick: screen.Decline);
        accept.Entity.Name = "Accept";
        decline.Entity.Name = "Decline";
        Translatable(accept.Entity.GetInChildren<Text>(true)!, "ConsentAccept");
        Translatable(decline.Entity.GetInChildren<Text>(true)!, "ConsentDecline");
        return e;
    }

    /// <summary>
    /// Keeps the name the label was created with as its key; bottom and top are fractions of the
    /// parent's height, so 0.8 to 0.95 of the 56-unit window is a band 8.4 units high.
    /// </summary>
    static Text Translatable(Text text, float bottom, float top)
    {
        text.Entity.Tag = LocalisationManager.TranslatableTag;
        text.Entity.Get<UiRect>()!.Anchor(new Vector2(0.06f, bottom), new Vector2(0.94f, top));
        return text;
    }

    // The entity's name is its translation key.
    static void Translatable(Text text, string key)
    {
        text.Entity.Name = key;
        text.Entity.Tag = LocalisationManager.TranslatableTag;
    }
}
