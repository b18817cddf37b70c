/*
 * Registers a template for each of four services under the service's own type name, so the entity
 * and the name used to ask for it stay in step. Three are a bare component. The scene loader also
 * gets a canvas of its own, whose images and texts are built here and assigned to its fields,
 * while small caption components are wired to the texts they read.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

/// <summary>The templates of the long-lived services: the dispatcher, the finders, translation and the loader.</summary>
public static class CoreTemplates
{
    /// <summary>Above every screen and popup.</summary>
    const int LoadingScreenOrder = 1000;

    public static void Register()
    {
        Templates.Register(nameof(UpdateManager), e => e.Add(new UpdateManager()));
        Templates.Register(nameof(ObjectFinder), e => e.Add(new ObjectFinder()));
        Templates.Register(nameof(LocalisationManager), e => e.Add(new LocalisationManager()));
        Templates.Register(nameof(SceneLoader), BuildSceneLoader);
    }

    static void BuildSceneLoader(Entity root)
    {
        // The loader comes first because the widgets built below are stored straight into its
        // fields.
        var loader = root.Add(new SceneLoader());
        loader.sceneData.AddRange(SceneRows.Rows);
        // The canvas is created under the loader's root, so the screen belongs to the same entity
        // tree as the service that fills it.
        var screen = Canvas.Create("LoadingScreen", LoadingScreenOrder, root).Entity;
        screen.Add(new CanvasGroup());
        loader.backgroundImage = UiKit.Panel(screen, "Background");
        loader.backgroundImage.Color = new Color(0.03f, 0.04f, 0.06f, 1f);
        loader.menuLoadingImage = UiKit.Panel(screen, "MenuArt", margin: 20f * UiTheme.Grid);
        loader.gameTitleText = Line(screen, "GameTitle", "ORBFALL", UiTheme.Title * 2f, 0.55f, 0.75f, UiTheme.Accent);
        loader.gameModeText = Line(screen, "GameMode", "", UiTheme.Heading, 0.66f, 0.74f, UiTheme.Accent);
        var modeCaption = Line(screen, "GameModeCaption", "", UiTheme.Small, 0.74f, 0.78f, UiTheme.TextDim);
        modeCaption.Entity.Add(new FixedTitleCaption { source = loader.gameModeText, caption = modeCaption });
        loader.sceneNameText = Line(screen, "SceneName", "", UiTheme.Title, 0.52f, 0.64f, UiTheme.TextMain);
        loader.loadingStatusText = Line(screen, "LoadingStatus", "", UiTheme.Body, 0.19f, 0.245f, UiTheme.TextDim);
        var caption = Line(screen, "LoadingCaption", "", UiTheme.Small, 0.145f, 0.19f, UiTheme.TextDim);
        caption.Entity.Add(new LoadingStatusCaption { statusText = loader.loadingStatusText, captionText = caption });
        Bar(screen);
        var spinner = Entity.Create("Spinner", screen);
        // Anchored to the bottom right corner, so the offset runs left and up: a square of five
        // grid units, eight in from each edge.
        spinner.Add(new UiRect().Place(new Vector2(1f, 0f), new Vector2(-8f * UiTheme.Grid, 8f * UiTheme.Grid), new Vector2(5f * UiTheme.Grid)));
        spinner.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Accent });
        spinner.Add(new LoadingAnimator());
    }

    /// <summary>
    /// Bottom and top are fractions of the parent's height, counted from below. The status at 0.19
    /// to 0.245, its caption at 0.145 to 0.19 and the bar at 0.1 to 0.13 stack without overlapping;
    /// keep that when moving one.
    /// </summary>
    static Text Line(Entity parent, string name, string text, float size, float bottom, float top, Color color)
    {
        var label = UiKit.Label(parent, text, size, name: name);
        label.Entity.Get<UiRect>()!.Anchor(new Vector2(0.1f, bottom), new Vector2(0.9f, top));
        label.Color = color;
        return label;
    }

    static void Bar(Entity parent)
    {
        var bar = Entity.Create("LoadingBar", parent);
        // With no size of its own the track is exactly its anchors: 60% of the screen's width and
        // 3% of its height.
        var track = bar.Add(new UiRect { SizeDelta = Vector2.Zero }).Anchor(new Vector2(0.2f, 0.1f), new Vector2(0.8f, 0.13f));
        bar.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.ButtonFace });
        var fill = Entity.Create("Fill", bar);
        var fillRect = fill.Add(new UiRect()).Stretch(2f);
        fill.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Accent });
        // The scale is 0 to 100, so a value of 0.5 shows half a percent, not half a bar.
        bar.Add(new Slider { Track = track, FillRect = fillRect, MinValue = 0f, MaxValue = 100f, Interactable = false });
    }
}
