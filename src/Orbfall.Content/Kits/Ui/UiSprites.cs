namespace Orbfall.Content.Kits.Ui;

/// <summary>Panel and button pictures drawn by code: white cut-corner plates with a bright rim, sliced so corners keep their size.</summary>
public static class UiSprites
{
    const int Size = 32;
    const int Cut = 8;
    static Sprite? plate;

    /// <summary>A cut-corner plate with a 2-pixel rim, for tinting as panels and buttons.</summary>
    public static Sprite Plate => plate ??= MakePlate();

    static Sprite MakePlate()
    {
        var t = new Texture("ui_plate", Size, Size) { Repeat = false };
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                // Distance in from the cut edge at the top-left and bottom-right corners.
                int cutIn = Math.Min(x + y - Cut, (Size - 1 - x) + (Size - 1 - y) - Cut);
                int edge = Math.Min(Math.Min(x, y), Math.Min(Size - 1 - x, Size - 1 - y));
                int inside = Math.Min(edge, cutIn);
                var c = inside < 0 ? Color.Clear : inside < 2 ? Color.White : new Color(0.8f, 0.8f, 0.8f, 0.97f);
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return new Sprite(t, border: new Vector4(Cut + 2, Cut + 2, Cut + 2, Cut + 2)) { BorderScale = 0.75f };
    }
}
