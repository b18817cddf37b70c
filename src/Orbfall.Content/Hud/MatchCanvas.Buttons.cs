using Orbfall.Content.Kits.Ui;
using static Orbfall.Game.ActionsController;

namespace Orbfall.Content;

public static partial class MatchCanvas
{
    /// <summary>The weapon panel above the fire button: picture, ammunition, heat, reload; swipe to change, tap to reload.</summary>
    static void WeaponPanel(Entity hud)
    {
        var panel = Block(hud, "WeaponsPanel", new Vector2(1f, 0f), new Vector2(-22f * G, 33f * G), new Vector2(36f * G, 10f * G));
        panel.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Panel });
        var picture = Block(panel, "Weapon", new Vector2(0f, 0.5f), new Vector2(2f * G, 0f), new Vector2(14f * G, 8f * G));
        var weapon = picture.Add(new Image { Sprite = Icon(IconGlyph.Rifle, UiTheme.Accent), PreserveAspect = true, RaycastTarget = false });
        var ammoBox = Block(panel, "Ammo", new Vector2(1f, 0.5f), new Vector2(-3f * G, 0f), new Vector2(16f * G, 8f * G));
        var ammo = Caption(ammoBox, "", UiTheme.Heading, UiTheme.TextMain, TextAnchor.MiddleRight);
        var heat = Block(panel, "Heat", new Vector2(0.5f, 0f), new Vector2(0f, G), new Vector2(32f * G, G * 0.5f));
        var heatImage = heat.Add(new Image { Color = new Color(1f, 0.5f, 0.15f), Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, FillAmount = 0f, RaycastTarget = false });
        // Hidden until a gun that heats reports its heat; a cool gun never shows it.
        heatImage.Enabled = false;
        var reload = Block(panel, "Reload", new Vector2(0.5f, 1f), new Vector2(0f, -G), new Vector2(32f * G, G * 0.5f));
        var reloadImage = reload.Add(new Image { Color = UiTheme.Accent, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false });
        var error = Entity.Create("Error", panel);
        error.Add(new UiRect()).Stretch();
        var errorImage = error.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = new Color(1f, 0.2f, 0.1f, 0.45f), RaycastTarget = false });
        var errorGroup = error.Add(new CanvasGroup { BlocksPointer = false });
        panel.Add(new WeaponSwipeManager
        {
            weaponImage = weapon,
            ammoText = ammo,
            overheatImage = heatImage,
            reloadImage = reloadImage,
            errorImage = errorImage,
            errorCanvasGroup = errorGroup,
        });
    }

    /// <summary>Fire at the right thumb, zoom to its right, reload and roll to its left, each labelled with its key; none overlaps.</summary>
    static void ActionButtons(Entity hud)
    {
        var fire = Key(UiKit.IconButton(hud, Icon(IconGlyph.Target, UiTheme.Accent), "LMB", 16f * G), new Vector2(-12f * G, 14f * G));
        fire.Entity.Name = "FireButton";
        fire.Entity.Add(new FireButton());
        Key(UiKit.IconButton(hud, Icon(IconGlyph.Reload), "R", 8f * G, () => Hub()?.PlayerAction(ActionType.Reload)), new Vector2(-29f * G, 13f * G)).Entity.Name = "ReloadButton";
        Key(UiKit.IconButton(hud, Icon(IconGlyph.ArrowRight), "Space", 8f * G, () => Hub()?.PlayerAction(ActionType.Roll)), new Vector2(-29f * G, 22f * G)).Entity.Name = "RollButton";
        Key(UiKit.IconButton(hud, Icon(IconGlyph.Crosshair), "RMB", 8f * G, () => Hub()?.PlayerZoom()), new Vector2(-3f * G, 22f * G)).Entity.Name = "ZoomButton";
    }

    /// <summary>The six ability buttons in two rows of three left of reload and roll; each hides until its slot binds it.</summary>
    static WeaponSpecialButtonHelper[] AbilityButtons(Entity hud)
    {
        var helpers = new WeaponSpecialButtonHelper[Abilities.Length];
        for (int i = 0; i < Abilities.Length; i++)
        {
            var row = Abilities[i];
            var b = Key(UiKit.IconButton(hud, Icon(row.Glyph), row.Key, 8f * G), new Vector2(-39f * G - (i % 3) * 9f * G, 13f * G + (i / 3) * 9f * G));
            b.Entity.Name = row.Action + "Button";
            var item = b.Entity.Get<UiRect>()!.Entity.Find("Icon")!.Get<Image>();
            Image Overlay(string name, Color colour, bool filled)
            {
                var e = Entity.Create(name, b.Entity);
                e.Add(new UiRect()).Stretch();
                return e.Add(new Image
                {
                    Sprite = filled ? null : UiSprites.Plate,
                    Type = filled ? ImageType.Filled : ImageType.Sliced,
                    // The dark part sinks as the cooldown runs out.
                    FillMethod = FillMethod.Vertical,
                    FillOrigin = FillOrigin.Bottom,
                    Color = colour,
                    RaycastTarget = false,
                });
            }
            var cooldown = Overlay("Cooldown", new Color(0f, 0f, 0f, 0.6f), true);
            var flash = Overlay("Flash", Color.White, false);
            var charges = Block(b.Entity, "Charges", new Vector2(0f, 1f), new Vector2(2f * G, -1.5f * G), new Vector2(4f * G, 3f * G));
            var count = Caption(charges, "", UiTheme.Small, UiTheme.TextMain, TextAnchor.UpperLeft);
            helpers[i] = b.Entity.Add(new WeaponSpecialButtonHelper
            {
                actionType = row.Action,
                itemImage = item,
                cooldownImage = cooldown,
                flashImage = flash,
                ammoText = count,
                readyColor = UiTheme.Accent with { A = 0.8f },
                notReadyColor = new Color(1f, 0.25f, 0.15f, 0.8f),
            });
            // Shown once the robot's ability slot of this kind binds it: a robot without the ability has no button.
            b.Entity.SetActive(false);
        }
        return helpers;
    }

    /// <summary>Places a HUD button from the canvas's lower-right corner.</summary>
    static Button Key(Button b, Vector2 fromCorner)
    {
        var rect = b.Entity.Get<UiRect>()!;
        rect.Place(new Vector2(1f, 0f), fromCorner, rect.SizeDelta);
        return b;
    }

    static ButtonsListener? Hub() => ButtonsListener.instance;
}
