/*
 * Builds the campaign screen: a masked map with a button for each single-player mission, and a
 * details panel for the selected one. CampaignScreen makes the map and its selection ring first,
 * then the mission buttons, then the details, whose texts and picture it stores in a
 * MissionsManager. That manager is created early, so that fields and the start handler can be
 * bound to it, but it joins its entity last. MissionButton gives each LevelButton the parts it
 * works on, and Line and Caption lay out the text rows of the details panel.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MenuScene
{
    /// <summary>The mission map: the campaign map behind a frame with a button per mission, and the selected mission's
    /// level, mode, difficulty and start button beside it.</summary>
    static void CampaignScreen(Entity root)
    {
        var screen = Screen<UIScreenSimple>(root, UIScreen.UIScreenType.MenuLevelSelectUI);
        var heading = Say(screen, "MenuCampaign", UiTheme.Heading);
        heading.Rect!.Place(new Vector2(0.5f, 1f), new Vector2(0f, -2f * G), new Vector2(40f * G, 6f * G));
        heading.Color = UiTheme.Accent;

        var frame = Window(screen, "Map Frame", new Vector2(0f, 0.5f), new Vector2(3f * G, -3f * G), new Vector2(104f * G, 74f * G));
        // The view is inset by G inside the frame and masks its children, so whatever part of the
        // map reaches beyond it is cut off.
        var view = Entity.Create("Map View", frame);
        view.Add(new UiRect()).Stretch(G);
        view.Add(new Image { Color = new Color(0.03f, 0.05f, 0.07f, 1f) });
        view.Add(new Mask());
        var map = Entity.Create("Map", view);
        var mapRect = map.Add(new UiRect { SizeDelta = MissionPictures.MapSize });
        map.Add(new Image { Sprite = MissionPictures.Map, RaycastTarget = false });
        // The ring is a child of the map, so it shares the buttons' coordinates and moves with the
        // map. Made before the buttons, it lies beneath them, and at 15 G it stands out 2.5 G on
        // each side of a 10 G button.
        var marker = Entity.Create("Selection", map);
        var markerRect = marker.Add(new UiRect { SizeDelta = new Vector2(15f * G, 15f * G) });
        marker.Add(new Image { Sprite = MissionPictures.Ring, RaycastTarget = false });
        foreach (var mission in MissionRows.Singleplayer) MissionButton(map, mission);

        var details = Window(screen, "Mission", new Vector2(1f, 0.5f), new Vector2(-3f * G, -3f * G), new Vector2(50f * G, 74f * G));
        var manager = new MissionsManager { mapRectTransform = mapRect, markerRectTransform = markerRect };
        // Offsets run down from the panel's top, and each row begins at or below the end of the
        // last: title 1 G to 7 G, place 7 G to 10 G, picture 11 G to 38 G, mode 39 G to 43 G,
        // difficulty 43 G to 47 G. Changing one height means moving the rows below it.
        manager.missionTitleText = Line(details, "Mission Title", UiTheme.Heading, -G, 6f * G, UiTheme.Accent);
        manager.placeText = Line(details, "Mission Place", UiTheme.Small, -7f * G, 3f * G, UiTheme.TextDim);
        var picture = Entity.Create("Level Picture", details);
        picture.Add(new UiRect()).Place(new Vector2(0.5f, 1f), new Vector2(0f, -11f * G), new Vector2(46f * G, 27f * G));
        manager.levelPicture = picture.Add(new Image { PreserveAspect = true, RaycastTarget = false });
        manager.modeText = Line(details, "Mode", UiTheme.Body, -39f * G, 4f * G, UiTheme.TextMain);
        manager.difficultyText = Line(details, "Difficulty", UiTheme.Body, -43f * G, 4f * G, UiTheme.TextMain);
        // The mode's and difficulty's titles read the same in every language; a caption names them at the line's end.
        Caption(details, manager.modeText, -39f * G);
        Caption(details, manager.difficultyText, -43f * G);
        manager.missionBriefText = Line(details, "Brief", UiTheme.Small, -48f * G, 12f * G, UiTheme.TextDim);
        manager.missionBriefText.Alignment = TextAnchor.UpperLeft;
        var hint = Say(details, "MissionMapHint", UiTheme.Small, TextAnchor.MiddleCenter);
        hint.Rect!.Place(new Vector2(0.5f, 0f), new Vector2(0f, 12f * G), new Vector2(46f * G, 4f * G));
        hint.Color = UiTheme.TextDim;
        var start = Press(details, "MissionStart", Vector2.Zero, new Vector2(42f * G, 8f * G), manager.LeadLevel);
        // Press takes a position without an anchor, so the button is placed again here to hang 3 G
        // above the panel's bottom edge. This call decides where it ends up.
        start.Entity.Get<UiRect>()!.Place(new Vector2(0.5f, 0f), new Vector2(0f, 3f * G), new Vector2(42f * G, 8f * G));
        start.Entity.GetInChildren<Text>()!.Color = UiTheme.Accent;
        manager.startMissionButton = start.Entity;
        // After the map, so the buttons are enabled before the manager refreshes them.
        details.Add(manager);
    }

    /// <summary>A text across the details panel, its top a distance below the panel's top.</summary>
    static void Caption(Entity panel, Text source, float top)
    {
        // The caption reuses the source's top and the 4 G row height, so both texts share one row:
        // the source reads from the left and the caption from the right. A different top here
        // would split them.
        var caption = Line(panel, source.Entity.Name + " Caption", UiTheme.Body, top, 4f * G, UiTheme.TextDim);
        caption.Alignment = TextAnchor.MiddleRight;
        caption.Entity.Add(new FixedTitleCaption { source = source, caption = caption });
    }

    /// <summary>
    /// Top is negative, counted down from the panel's upper edge. The fixed width of 46 G leaves 2
    /// G on either side of the 50 G panel.
    /// </summary>
    static Text Line(Entity panel, string name, float size, float top, float height, Color colour)
    {
        var t = UiKit.Label(panel, "", size, TextAnchor.MiddleLeft, name);
        t.Rect!.Place(new Vector2(0.5f, 1f), new Vector2(0f, top), new Vector2(46f * G, height));
        t.Color = colour;
        return t;
    }

    /// <summary>A mission's marker on the map: its number, lock, stars strip, name and unlock glow.</summary>
    static void MissionButton(Entity map, MissionData mission)
    {
        var e = Entity.Create("Mission " + mission.id, map);
        var rect = e.Add(new UiRect { SizeDelta = new Vector2(10f * G, 10f * G) });
        // The map point comes from the row with the same id. A mission without such a row makes
        // Find return null, and building the screen then throws.
        rect.AnchoredPosition = Array.Find(MissionRows.Rows, r => r.Id == mission.id)!.MapPoint;

        // The glow starts inactive and also at alpha 0, so both have to change before it can be
        // seen.
        var glow = Entity.Create("Unlocked", e);
        glow.Add(new UiRect { SizeDelta = new Vector2(24f * G, 24f * G) });
        glow.Add(new CanvasGroup { Alpha = 0f, BlocksPointer = false });
        var glowImage = glow.Add(new Image { Sprite = MissionPictures.Glow, RaycastTarget = false });
        glow.SetActive(false);

        // The face keeps its default pointer setting while the pictures and texts laid over it
        // turn theirs off, so a click anywhere on the node reaches the button.
        var face = e.Add(new Image { Sprite = MissionPictures.Node });
        e.Add(new Button { TargetGraphic = face, HighlightedColor = UiTheme.Hover, PressedColor = UiTheme.Pressed, DisabledColor = UiTheme.Disabled });
        // Ids count from zero and the shown numbers from one, with two digits: id 0 reads "01" and
        // id 9 reads "10".
        var number = UiKit.Label(e, (mission.id + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture), UiTheme.Heading, name: "Number");
        number.Bold = true;
        number.Entity.Get<Graphic>()!.RaycastTarget = false;

        // Made after the number so that it dims it. The lock icon is its child and goes with it
        // when the entity is hidden.
        var locked = Entity.Create("Locked", e);
        locked.Add(new UiRect()).Stretch();
        locked.Add(new Image { Color = new Color(0.03f, 0.05f, 0.07f, 0.75f), Sprite = MissionPictures.Node, RaycastTarget = false });
        var lockIcon = Entity.Create("Lock", locked);
        lockIcon.Add(new UiRect()).Stretch(2.5f * G);
        lockIcon.Add(new Image { Sprite = new Sprite(Icons.Draw(IconGlyph.Lock, 64, UiTheme.TextDim)), PreserveAspect = true, RaycastTarget = false });

        var stars = Entity.Create("Stars", e);
        var starsRect = stars.Add(new UiRect());
        // The strip starts with no width, so no star is drawn. The sprite is tiled, so widening
        // the rectangle reveals more stars, and the centred pivot makes it grow evenly to both
        // sides.
        starsRect.Place(new Vector2(0.5f, 0f), new Vector2(0f, -4.5f * G), new Vector2(0f, 4f * G));
        starsRect.Pivot = new Vector2(0.5f, 0f);
        stars.Add(new Image { Sprite = MissionPictures.Star, Type = ImageType.Tiled, RaycastTarget = false });

        var name = UiKit.Label(e, "", UiTheme.Small, name: "Name");
        name.Rect!.Place(new Vector2(0.5f, 0f), new Vector2(0f, -8.5f * G), new Vector2(30f * G, 3.5f * G));
        name.Rect.Pivot = new Vector2(0.5f, 0f);
        name.RaycastTarget = false;

        // Added last, when the texts, images and rectangles it refers to exist.
        e.Add(new LevelButton
        {
            missionData = mission,
            missionNameText = name,
            lockedImage = locked.Get<Image>(),
            unlockedImage = glowImage,
            ratingImageTransform = starsRect,
            mapCoordsTransform = rect,
        });
    }
}
