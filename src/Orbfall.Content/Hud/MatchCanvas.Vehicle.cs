using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MatchCanvas
{
    /// <summary>The vehicle button above the ability buttons, bound to E: it shows only while a vehicle is on offer or driven.</summary>
    static VehicleButton VehicleButton(Entity hud)
    {
        var getIn = Icon(IconGlyph.Vehicle, UiTheme.Accent);
        var b = Key(UiKit.IconButton(hud, getIn, "E", 10f * G), new Vector2(-59f * G, 44f * G));
        b.Entity.Name = "VehicleButton";
        b.Entity.Add(new KeyBoundButton { key = Orbfall.Engine.Key.E });
        var icon = b.Entity.Find("Icon")!.Get<Image>();
        return b.Entity.Add(new VehicleButton
        {
            outsideImageSprite = getIn,
            insideImageSprite = Icon(IconGlyph.Person, UiTheme.Accent),
            myButton = b,
            image = icon,
            group = b.Entity.Add(new CanvasGroup()),
        });
    }
}
