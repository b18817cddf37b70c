/*
 * Builds the HUD switch for the drones' mode and hands its icon, both mode sprites and a flash
 * overlay to DroneModeControl. The button starts out with the guard sprite.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MatchCanvas
{
    /// <summary>The drone-mode switch above the drone button: a shield while the drones guard, a target while they attack; Z flips it.</summary>
    static void DroneModeButton(Entity hud)
    {
        var guard = Icon(IconGlyph.Shield, UiTheme.Accent);
        var attack = Icon(IconGlyph.Target, new Color(1f, 0.45f, 0.15f));
        var b = Key(UiKit.IconButton(hud, guard, "Z", 6f * G), new Vector2(-60f * G, 31.5f * G));
        b.Entity.Name = "DroneModeButton";
        var flash = Entity.Create("Flash", b.Entity);
        flash.Add(new UiRect()).Stretch();
        // The flash is stretched over the whole button, so it must let the pointer through or it
        // would swallow the presses.
        var flashImage = flash.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Accent with { A = 0.7f }, RaycastTarget = false });
        flash.Add(new CanvasGroup { BlocksPointer = false });
        // Written in full because plain Key here is the method called above.
        b.Entity.Add(new KeyBoundButton { key = Orbfall.Engine.Key.Z });
        // The lookup relies on IconButton naming its image child "Icon".
        b.Entity.Add(new DroneModeControl
        {
            buttonImage = b.Entity.Find("Icon")!.Get<Image>(),
            defenciveSprite = guard,
            offensiveSprite = attack,
            flashImage = flashImage,
        });
    }
}
