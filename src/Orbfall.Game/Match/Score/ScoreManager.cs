using System.Globalization;

namespace Orbfall.Game;

/// <summary>The local player's score of the current match, shown in the HUD and paid out as crystals at the end.</summary>
public sealed class ScoreManager : Component
{
    public const string ScoreTextName = "MainScoreText";

    public static int score;
    public Text? scoreText;

    static ScoreManager? _instance;

    static ScoreManager() => Runtime.OnReset(static () =>
    {
        score = 0;
        _instance = null;
    });

    /// <summary>The scene's score keeper, made from the "ScoreManager" template when the scene holds none.</summary>
    public static ScoreManager Instance =>
        Component.IsAlive(_instance) ? _instance : Singleton.FindOrMake<ScoreManager>(false, m => _instance = m);

    /// <summary>Makes sure the keeper exists, binds the HUD text and starts the match at 0.</summary>
    public static void Initialise() => Instance.Bind();

    public static void ChangeScore(int count)
    {
        score += count;
        Instance.Show();
    }

    public static int GetScore() => score;

    void Bind()
    {
        scoreText = Scenes.FindByName(ScoreTextName)?.Get<Text>();
        score = 0;
        Show();
    }

    void Show()
    {
        if (Component.IsAlive(scoreText)) scoreText.Value = score.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }
}
