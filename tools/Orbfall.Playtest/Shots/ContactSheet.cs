using Raylib_cs;

namespace Orbfall.Playtest;

/// <summary>
/// Sheets of small pictures for looking over many at once: every saved picture of one kind (models, effects, screens)
/// shrunk into a grid of four by four on a 1280x720 sheet, each with its name under it.
/// </summary>
public static class ContactSheet
{
    const int Columns = 4, Rows = 4, Width = 1280, Height = 720, Caption = 14;

    /// <summary>Writes "contact_KIND_N.png" beside the pictures for each kind found; gives the files written.</summary>
    public static List<string> Compose(string folder, IEnumerable<string> pictures)
    {
        var written = new List<string>();
        foreach (var group in pictures.GroupBy(Kind).Where(g => g.Key.Length > 0))
        {
            var files = group.Order(StringComparer.Ordinal).ToList();
            for (int sheet = 0; sheet * Columns * Rows < files.Count; sheet++)
            {
                var file = Path.Combine(folder, $"contact_{group.Key}_{sheet + 1}.png");
                Write(file, files.Skip(sheet * Columns * Rows).Take(Columns * Rows).ToList());
                written.Add(file);
            }
        }
        return written;
    }

    /// <summary>Models and effects are both "model_" pictures; effects are those of the effect templates ("fx_").</summary>
    static string Kind(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        if (name.StartsWith("model_fx_", StringComparison.Ordinal)) return "effects";
        if (name.StartsWith("model_", StringComparison.Ordinal)) return "models";
        if (name.StartsWith("screen_", StringComparison.Ordinal) || name.StartsWith("popup_", StringComparison.Ordinal)) return "screens";
        return "";
    }

    static void Write(string file, List<string> pictures)
    {
        var sheet = Raylib.GenImageColor(Width, Height, new Raylib_cs.Color(16, 19, 24, 255));
        int cellW = Width / Columns, cellH = Height / Rows;
        try
        {
            for (int i = 0; i < pictures.Count; i++)
            {
                var picture = Raylib.LoadImage(pictures[i]);
                if (picture.Width == 0) continue;
                int x = i % Columns * cellW, y = i / Columns * cellH;
                var target = new Rectangle(x + 2, y + 2, cellW - 4, cellH - Caption - 4);
                Raylib.ImageDraw(ref sheet, picture, new Rectangle(0, 0, picture.Width, picture.Height), target, Raylib_cs.Color.White);
                Raylib.UnloadImage(picture);
                string name = Path.GetFileNameWithoutExtension(pictures[i]);
                Raylib.ImageDrawText(ref sheet, name.Length > 40 ? name[..40] : name, x + 4, y + cellH - Caption, 10, new Raylib_cs.Color(200, 205, 212, 255));
            }
            Raylib.ExportImage(sheet, file);
        }
        finally
        {
            Raylib.UnloadImage(sheet);
        }
    }
}
