using System.Globalization;

namespace Orbfall.Game;

/// <summary>One scoreboard row: position, name, kills, deaths, score and the rank with its picture; the own row is lit.</summary>
public class ScoreRow : Component
{
    public Image? backgroundImage;
    public Color regularColor = new(0.08f, 0.1f, 0.13f, 0.8f);
    public Color highlightedColor = new(0.05f, 0.4f, 0.5f, 0.9f);
    public Text? positionText, nameText, killsText, deathsText, scoreText, rankText;
    public Image? rankPic;
    public int myRank = -1;

    /// <summary>The rank pictures by level index, used where the scene's experience display holds none.</summary>
    public Sprite[] rankPictures = [];

    /// <summary>The name is another player's text: it is cleaned and shown with markup off.</summary>
    public void UpdateScoreRow(bool myRow, string positionText, string nametext, string scoreText, string killsText, string deathsText, int rank)
    {
        if (backgroundImage is not null) backgroundImage.Color = myRow ? highlightedColor : regularColor;
        Set(this.positionText, positionText);
        Set(nameText, LobbyNames.Nickname(nametext));
        Set(this.scoreText, scoreText);
        Set(this.killsText, killsText);
        Set(this.deathsText, deathsText);
        Set(rankText, (rank + 1).ToString(CultureInfo.InvariantCulture));
        if (rank == myRank) return;
        if (rankPic is not null) rankPic.Sprite = ExperienceVisualizer.GetLevelSprite(rank)
            ?? (rankPictures.Length > 0 ? rankPictures[Math.Clamp(rank, 0, rankPictures.Length - 1)] : null);
        myRank = rank;
    }

    static void Set(Text? text, string value)
    {
        if (text is null) return;
        text.RichText = false;
        text.Value = value;
    }
}
