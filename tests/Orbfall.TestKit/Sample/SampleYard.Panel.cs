using Orbfall.Content.Kits.Ui;

namespace Orbfall.TestKit;

public static partial class SampleYard
{
    static void Panel()
    {
        var canvas = Canvas.Create("Sample Canvas");
        var frame = Entity.Create("Widgets", canvas.Entity);
        frame.Add(new UiRect { AnchorMin = new Vector2(0f, 0f), AnchorMax = new Vector2(0f, 1f), Pivot = new Vector2(0f, 0.5f), SizeDelta = new Vector2(320f, -48f), AnchoredPosition = new Vector2(24f, 0f) });
        UiKit.Panel(frame);
        UiKit.Button(frame, "Deploy", new Vector2(0f, 200f));
    }
}
