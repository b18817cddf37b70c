/*
 * Builds the scoreboard: a row template and three panels that rows can be put into, one for all
 * players and one for each team. The column table drives both the row's texts and the panel's
 * headings, so the two line up. Scoreboard makes the panels through Panel and hands them to a
 * NetworkScoreVisualizer, while a ScoreboardToggle gets the board itself. The row template has to
 * be registered through Register along with the feed's templates.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class LobbyMatchHud
{
    // Column shares of a scoreboard row: position, rank picture, rank, name, kills, deaths, score.
    static readonly (string Key, float From, float To)[] BoardColumns =
    [
        ("", 0f, 0.07f),
        ("BoardColRank", 0.07f, 0.2f),
        ("BoardColName", 0.23f, 0.56f),
        ("BoardColKills", 0.56f, 0.7f),
        ("BoardColDeaths", 0.7f, 0.84f),
        ("BoardColScore", 0.84f, 1f),
    ];

    /// <summary>
    /// Two panels this wide fit side by side: centred at -24 and 24 grid units they span -46 to -2
    /// and 2 to 46, inside a board 100 wide.
    /// </summary>
    const float BoardRowWidth = 44f * G;

    /// <summary>
    /// The texts are made in the order of BoardColumns and handed to ScoreRow by index, so adding
    /// or moving a column means changing the indices here too, including the 2 that left-aligns the
    /// name.
    /// </summary>
    static readonly Template ScoreRowTemplate = new("hud_score_row", e =>
    {
        e.Add(new UiRect { SizeDelta = new Vector2(BoardRowWidth, 4f * G) });
        var plate = e.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, RaycastTarget = false });
        var texts = new Text[BoardColumns.Length];
        for (int i = 0; i < BoardColumns.Length; i++)
        {
            var (_, from, to) = BoardColumns[i];
            var t = UiKit.Label(e, "", UiTheme.Small, i == 2 ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter, "Column " + i);
            // The anchors give the column its share of the row, and the negative width keeps half
            // a grid unit free between neighbours.
            t.Rect!.Anchor(new Vector2(from, 0f), new Vector2(to, 1f)).SizeDelta = new Vector2(-G * 0.5f, 0f);
            // A long name shrinks down to size 10 on one line instead of wrapping out of the row.
            t.BestFit = true;
            t.MinSize = 10f;
            t.MaxSize = UiTheme.Small;
            t.WrapWords = false;
            t.RaycastTarget = false;
            texts[i] = t;
        }
        // The rank's picture sits left of its number.
        texts[1].Alignment = TextAnchor.MiddleRight;
        var picture = Entity.Create("RankPicture", e);
        // Takes 0.07 to 0.13 of the row, the left part of the rank column that ends at 0.2; keep
        // it in step with BoardColumns.
        picture.Add(new UiRect()).Anchor(new Vector2(0.07f, 0.1f), new Vector2(0.13f, 0.9f)).SizeDelta = Vector2.Zero;
        // The first use of Ranks draws all forty badges. The lowest one fills the image until a
        // row is given a player's rank.
        var pic = picture.Add(new Image { Sprite = LobbyIcons.Ranks[0], PreserveAspect = true, RaycastTarget = false });
        e.Add(new ScoreRow
        {
            backgroundImage = plate,
            regularColor = UiTheme.ButtonFace,
            highlightedColor = UiTheme.Accent with { A = 0.45f },
            positionText = texts[0],
            rankText = texts[1],
            nameText = texts[2],
            killsText = texts[3],
            deathsText = texts[4],
            scoreText = texts[5],
            rankPic = pic,
            rankPictures = LobbyIcons.Ranks,
        });
    });

    /// <summary>The scoreboard over the HUD while Tab is held and after the match: one panel for all, or Red and Blue.</summary>
    static void Scoreboard(Entity hud)
    {
        // A point of no size at the screen's centre, so the board's own offset is measured from
        // there.
        var holder = Block(hud, "ScoreboardHolder", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var board = UiKit.Panel(holder, "Scoreboard").Entity;
        board.Get<UiRect>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 4f * G), new Vector2(100f * G, 64f * G));
        var title = Label(board, "BoardTitleScores", UiTheme.Heading, UiTheme.Accent, TextAnchor.MiddleLeft);
        title.Rect!.Place(new Vector2(0.5f, 1f), new Vector2(0f, -4f * G), new Vector2(92f * G, 5f * G));
        // Lies at the centre and overlaps both team panels, so it is an alternative to them. Its
        // team id is -1, where Red has 0 and Blue 1.
        var all = Panel(board, "AllPlayers", -1, new Vector2(0f, -4f * G), null, UiTheme.TextMain);
        var red = Panel(board, "RedTeam", 0, new Vector2(-24f * G, -4f * G), "BoardRed", Red);
        var blue = Panel(board, "BlueTeam", 1, new Vector2(24f * G, -4f * G), "BoardBlue", Blue);
        board.Add(new NetworkScoreVisualizer { scoreVisualizerPanelDefault = all, scoreVisualizerPanelRed = red, scoreVisualizerPanelBlue = blue });
        // The toggle sits on the holder, outside the board it is given, so switching the board off
        // does not switch off the toggle.
        holder.Add(new ScoreboardToggle { board = board });
    }

    /// <summary>A panel of rows under a header of column names, with the team's name and total when it is a team's.</summary>
    static NetworkScoreVisualizerPanel Panel(Entity board, string name, int team, Vector2 at, string? titleKey, Color colour)
    {
        var panel = Block(board, name, new Vector2(0.5f, 0.5f), at, new Vector2(BoardRowWidth, 52f * G));
        // Stays null for a panel without a title, and teamScoreText is then null as well.
        Text? total = null;
        if (titleKey is not null)
        {
            var heading = Label(panel, titleKey, UiTheme.Body, colour, TextAnchor.MiddleLeft);
            heading.Rect!.Place(new Vector2(0.5f, 1f), new Vector2(0f, -2f * G), new Vector2(BoardRowWidth, 4f * G));
            total = UiKit.Label(panel, "0", UiTheme.Heading, TextAnchor.MiddleRight, "Total");
            // The same rectangle as the heading: the team's name is aligned left in it and the
            // total right.
            total.Rect!.Place(new Vector2(0.5f, 1f), new Vector2(0f, -2f * G), new Vector2(BoardRowWidth, 4f * G));
            total.Color = colour;
        }
        var header = Block(panel, "Header", new Vector2(0.5f, 1f), new Vector2(0f, -6.5f * G), new Vector2(BoardRowWidth, 3f * G));
        foreach (var (key, from, to) in BoardColumns)
        {
            // The position column has an empty key and gets no heading.
            if (key.Length == 0) continue;
            var t = Label(header, key, UiTheme.Small, UiTheme.TextDim, key == "BoardColName" ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter);
            t.Rect!.Anchor(new Vector2(from, 0f), new Vector2(to, 1f)).SizeDelta = Vector2.Zero;
            t.BestFit = true;
            t.MinSize = 8f;
            t.MaxSize = UiTheme.Small;
        }
        // Height for nine rows: 9 × 4 plus 8 gaps of 0.5 makes 40 grid units.
        var rows = Block(panel, "Rows", new Vector2(0.5f, 1f), new Vector2(0f, -10f * G), new Vector2(BoardRowWidth, 40f * G));
        rows.Add(new LayoutGroup { Vertical = true, Spacing = G * 0.5f, ChildAlignment = TextAnchor.UpperCenter });
        return panel.Add(new NetworkScoreVisualizerPanel { panelTeamId = team, scorePanel = rows, scoreRowTemplate = ScoreRowTemplate, teamScoreText = total });
    }
}
