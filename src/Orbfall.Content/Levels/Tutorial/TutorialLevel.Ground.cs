/*
 * Builds the training ground's floor, walls and cover, and ties the tutorial's pointers to the
 * match HUD. Build calls Ground before it sets up navigation, and TutorialMarkers last, after
 * LevelKit.Match, because it needs the match canvas among the scene's roots. RegisterMarkers files
 * the two marker templates that TutorialMarkers fetches by key, so it has to run before the scene
 * is built.
 */
using Orbfall.Content.Kits.Ui;
using Orbfall.Game;

namespace Orbfall.Content;

public static partial class TutorialLevel
{
    static readonly Color Plate = Color.Hex("#9FA9B4"), PlateAlt = Color.Hex("#8D98A4"), Seam = Color.Hex("#4A525C");
    static readonly Color Wall = Color.Hex("#8C96A2"), WallTop = Color.Hex("#D0D7DE");

    /// <summary>A chequer of floor plates with painted lanes, low walls round it and a few blocks of cover.</summary>
    static void Ground(Entity level)
    {
        // Half the plates' 0.5 m thickness below zero, which puts the walking surface at world y
        // 0, where the markers and walls stand. In the floor's own space that surface is y 0.25.
        var floor = level.Child("Floor", at: new Vector3(0f, -0.25f, 0f));
        var b = new MeshBuilder();
        // Twelve plates of 5 m a side span -30 to 30, matching HalfSize. These bounds are literals
        // while the collider and walls use HalfSize, so a new size must be changed here as well.
        for (int x = -6; x < 6; x++)
            for (int z = -6; z < 6; z++)
                b.PanelBox(new Vector3((x + 0.5f) * 5f, 0f, (z + 0.5f) * 5f), new Vector3(5f, 0.5f, 5f), 0.08f, 0.02f,
                    (x + z) % 2 == 0 ? Plate : PlateAlt, Seam);
        // The lane is centred on z 3 and 46 m long, so it runs from the player's start at z -20 to
        // the far stand at z 26. It rests on the plates and rises 2 cm above them.
        b.Box(new Vector3(0f, 0.26f, 3f), new Vector3(0.12f, 0.02f, 46f), MeshBuilder.Glow(Paints.AllyGlowColor));
        // The yellow line crosses at z 20, between the close stand at 18 and the group pair at 22.
        b.Box(new Vector3(0f, 0.26f, 20f), new Vector3(14f, 0.02f, 0.3f), Paints.HazardYellowColor);
        foreach (var piece in b.ToMeshes("Training floor")) floor.Add(new MeshRenderer(piece, Paints.VertexPaint));
        // One box carries the whole floor, so walkers meet no edges between plates; the painted
        // lanes have no collision.
        floor.Add(new BoxCollider { Size = new Vector3(2f * HalfSize, 0.5f, 2f * HalfSize) });
        float h = 2.4f, t = 1f;
        // The walls stand inside the floor's edge, leaving open ground out to 29 m on each side.
        // The far stand at z 26 therefore has 3 m behind it.
        LevelKit.Terrace(level, "Wall (north)", new(-HalfSize, 0f, HalfSize - t), new(HalfSize, h, HalfSize), WallTop, Wall, Paints.VertexPaint);
        LevelKit.Terrace(level, "Wall (south)", new(-HalfSize, 0f, -HalfSize), new(HalfSize, h, -HalfSize + t), WallTop, Wall, Paints.VertexPaint);
        LevelKit.Terrace(level, "Wall (west)", new(-HalfSize, 0f, -HalfSize), new(-HalfSize + t, h, HalfSize), WallTop, Wall, Paints.VertexPaint);
        LevelKit.Terrace(level, "Wall (east)", new(HalfSize - t, 0f, -HalfSize), new(HalfSize, h, HalfSize), WallTop, Wall, Paints.VertexPaint);
        // Each pair is a block's centre on the ground; the blocks are 3 m wide, 1 m deep and 1.2 m
        // high, and all keep clear of the middle lane.
        foreach (var (x, z) in ((float, float)[])[(-12f, 0f), (12f, 0f), (-14f, 16f), (14f, 16f)])
            LevelKit.Terrace(level, "Cover", new(x - 1.5f, 0f, z - 0.5f), new(x + 1.5f, 1.2f, z + 0.5f), WallTop, Wall, Paints.VertexPaint);
    }

    /// <summary>The HUD markers that point at the control each stage teaches, over the match canvas's own controls.</summary>
    static void TutorialMarkers(Scene scene)
    {
        // The scene is still being built, so it is not searchable yet: its roots are.
        if (scene.Roots.FirstOrDefault(r => r.Name == MatchCanvas.Name) is not { } canvas) return;
        // Over the HUD's own canvas, so the markers show and hide with it.
        var hud = canvas.Find(UIScreen.UIScreenType.GameMainUI.ToString()) ?? canvas;
        var panel = Entity.Create("TutorialPanel", hud);
        panel.Add(new UiRect()).Stretch();
        // Searches the whole canvas by name, not just the HUD screen. A name that is not found
        // gives null without an error here, so renaming a control on the canvas has to be matched
        // in the strings below.
        UiRect? Part(string name) => canvas.Find(name)?.Get<UiRect>();
        // The manager goes on the canvas, while the panel it is given lies under the HUD screen.
        canvas.Add(new TutorialUiManager
        {
            markerFingerLeft = Templates.Get(FingerMarker),
            markerFingerRight = Templates.Get(FingerMarker),
            markerTap = Templates.Get(TapMarker),
            tutorialPanel = panel,
            movePanel = Part("MovePanel"),
            lookPanel = Part("LookPad"),
            rollButton = Part("RollButton"),
            healButton = Part("HealingButton"),
            shootButton = Part("FireButton"),
            weaponsPanel = Part("WeaponsPanel"),
            zoomButton = Part("ZoomButton"),
            meleeButton = Part("MeleeButton"),
            grenadeButton = Part("GrenadeThrowButton"),
            droneButton = Part("DroneButton"),
            droneModeButton = Part("DroneModeButton"),
            classAbilityButton = Part("ClassAbilityButton"),
            mainAbilityButton = Part("UltimateButton"),
        });
    }

    /// <summary>
    /// Shared keys: RegisterMarkers files the templates under them and TutorialMarkers looks them
    /// up.
    /// </summary>
    public const string FingerMarker = "tutorial_marker_finger", TapMarker = "tutorial_marker_tap";

    /// <summary>The two marker kinds: a glowing fingertip that slides, and a ring that pulses over a button.</summary>
    public static void RegisterMarkers()
    {
        Templates.Register(new Template(FingerMarker, e =>
        {
            e.Add(new UiRect { SizeDelta = new Vector2(64f, 64f) });
            var tip = Entity.Create("Tip", e);
            tip.Add(new UiRect { SizeDelta = new Vector2(44f, 44f) });
            // RaycastTarget is off because the marker lies over a live control and must not catch
            // the touches meant for it; the ring below does the same.
            tip.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Accent with { A = 0.85f }, RaycastTarget = false });
            e.Add(new TutorialGesture());
        }));
        Templates.Register(new Template(TapMarker, e =>
        {
            e.Add(new UiRect { SizeDelta = new Vector2(64f, 64f) });
            var ring = Entity.Create("Ring", e);
            ring.Add(new UiRect()).Stretch(-6f);
            ring.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Accent with { A = 0.55f }, RaycastTarget = false });
            e.Add(new TutorialGesture());
        }));
    }
}
