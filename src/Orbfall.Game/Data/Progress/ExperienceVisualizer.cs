using System.Collections;
using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// The scene's experience display and its level table: turns the stored experience into a level, a fractional level
/// and back, draws the bar, texts and rank, pops up each gain and announces a new level. Placed in the menu and match
/// scenes; without one, the static operations answer from a table built from the stored constants.
/// </summary>
public sealed class ExperienceVisualizer : Component
{
    public static int maxLevel = LevelTable.Count;

    /// <summary>The experience that completes the last level; 0 until a table is built.</summary>
    public static int maxExperience;

    static ExperienceVisualizer? current;
    static LevelTable? sceneless;

    public List<int> levelsTable = [];
    public int startLevelExp;
    public float levelRiseSpeed;
    public int currentLevel = -1;
    public int newLevel;
    public int currentExperince;
    public float bonusExperiance;
    public float currentLevelExperinceStart, currentLevelExperinceEnd, currentLevelExperinceCount;

    public Sprite[] rankSprites = [];
    public Image? rankImage1, rankImage2;
    public Slider? expSlider;
    public Text? xpText, levelText1, levelText2, expBonusText;
    public Color flashEfectColor = Color.White;

    public float effectShowTime;
    public float effectMaxShowTime = 2f;
    public float bonusAccumulated;
    public bool effectCorRunning;
    public bool componentsFound;

    /// <summary>The pop-up's state that plays for every gain.</summary>
    public const string PopUpState = "PopUpSh";

    Entity? popUp;
    Animator? popUpAnimator;
    Image? sliderImage;
    Color startSliderColor = Color.White;
    LevelTable table = new(RemoteSettingsManager.defaultStartExpCount, RemoteSettingsManager.defaultLevelRiseSpeed);

    static ExperienceVisualizer() => Runtime.OnReset(static () =>
    {
        current = null;
        sceneless = null;
        lastSceneLevel = -1;
        maxExperience = 0;
    });

    /// <summary>The table in force: the scene's, or one from the stored constants when the scene has no display.</summary>
    static LevelTable Table
    {
        get
        {
            var v = Instance;
            if (v is not null) return v.table;
            if (sceneless is null) PrepareScene();
            return sceneless!;
        }
    }

    /// <summary>
    /// A scene without a display builds its table as a display would at its set-up: from the stored constants, with
    /// the one rewrite of the experience after a remote change of them. Called as each scene sets its counters up.
    /// </summary>
    public static void PrepareScene()
    {
        if (Instance is not null) return;
        lastSceneLevel = -1;
        sceneless = BuildStoredTable(t => sceneless = t);
        lastSceneLevel = sceneless.GetLevel(CurrencyExpManager.GetExperienceCount());
    }

    static ExperienceVisualizer? Instance
    {
        get
        {
            if (!Component.IsAlive(current))
            {
                current = Scenes.Find<ExperienceVisualizer>();
                current?.SetUp();
            }
            return current;
        }
    }

    protected override void OnStart() => SetUp();

    public static int GetLevel() => Table.GetLevel(CurrencyExpManager.GetExperienceCount());

    public static float GetLevelFloat()
    {
        var t = Table;
        maxExperience = t.MaxExperience;
        return t.GetLevelFloat(CurrencyExpManager.GetExperienceCount());
    }

    public static int GetExpCount(float level) => Table.GetExpCount(level);

    /// <summary>The rank picture of a level index; the last one past the end, none when the scene has no pictures.</summary>
    public static Sprite? GetLevelSprite(int level)
    {
        var sprites = Instance?.rankSprites;
        if (sprites is null || sprites.Length == 0) return null;
        return sprites[Math.Clamp(level, 0, sprites.Length - 1)];
    }

    /// <summary>Shows a new experience value; a new level made on this device starts a synchronisation.</summary>
    public static void UpdateExperienceVisualisation(int expCount, bool localData)
    {
        var v = Instance;
        if (v is null)
        {
            // Without a display only the level matters: a level reached here still reaches the cloud.
            UpdateWithoutDisplay(localData);
            return;
        }
        v.Show(expCount, localData);
    }

    static int lastSceneLevel = -1;

    /// <summary>Without a display only the level matters: its notice, the score counter's rank and the cloud.</summary>
    static void UpdateWithoutDisplay(bool localData)
    {
        int level = GetLevel();
        if (level == lastSceneLevel) return;
        lastSceneLevel = level;
        AnnounceLevel(level, localData);
    }

    static void AnnounceLevel(int level, bool localData)
    {
        if (level > 0) NotificationsManager.ShowNotification(NotificationsManager.NotificationType.NewLevel, Whole(level + 1), false);
        if (Component.IsAlive(PlayerSpawner.myScoreCounter)) PlayerSpawner.myScoreCounter.playerRank = (byte)level;
        if (localData) CloudSyncManager.CloudSynchronise();
    }

    void SetUp()
    {
        if (componentsFound) return;
        componentsFound = true;
        BuildTable();
        if (expBonusText is not null && expBonusText.Entity.Parent is { } parent)
        {
            popUp = parent;
            popUp.SetActive(false);
            popUpAnimator = popUp.Get<Animator>();
        }
        maxExperience = table.MaxExperience;
        currentExperince = Math.Min(CurrencyExpManager.GetExperienceCount(), maxExperience);
        currentLevel = GetLevelOf(this);
        Refresh(withLevel: true, 0f);
        if (expSlider is not null)
        {
            sliderImage = expSlider.Entity.GetInChildren<Image>();
            if (sliderImage is not null) startSliderColor = sliderImage.Color;
        }
    }

    static int GetLevelOf(ExperienceVisualizer v) => v.table.GetLevel(CurrencyExpManager.GetExperienceCount());

    void BuildTable() => BuildStoredTable(UseTable);

    /// <summary>
    /// Builds the table from the stored constants. After a remote change of them, the experience is rewritten once so
    /// the player keeps the fractional level reached under the old ones; <paramref name="use"/> puts the new table in
    /// force before that rewrite, which reads it.
    /// </summary>
    static LevelTable BuildStoredTable(Action<LevelTable> use)
    {
        float previousLevel = -1f;
        if (Preferences.GetInt(LevelConstants.UpdatedKey, 0) == 1)
        {
            var (ps, pv) = LevelConstants.Previous;
            previousLevel = new LevelTable(ps, pv).GetLevelFloat(CurrencyExpManager.GetExperienceCount());
            Preferences.SetInt(LevelConstants.UpdatedKey, 0);
            Preferences.Save();
        }
        var (start, speed) = LevelConstants.Current;
        var table = new LevelTable(start, speed);
        maxExperience = table.MaxExperience;
        use(table);
        if (previousLevel > 0f && previousLevel != table.GetLevelFloat(CurrencyExpManager.GetExperienceCount()))
            CurrencyExpManager.SetExperienceCount(table.GetExpCount(previousLevel), false);
        return table;
    }

    void UseTable(LevelTable t)
    {
        table = t;
        levelsTable = [.. t.Entries];
        startLevelExp = t.StartLevelExp;
        levelRiseSpeed = t.LevelRiseSpeed;
        maxExperience = t.MaxExperience;
    }

    void Show(int x, bool localData)
    {
        bonusExperiance = x - currentExperince;
        currentExperince = Math.Min(x, maxExperience);
        newLevel = GetLevelOf(this);
        if (newLevel == currentLevel)
        {
            Refresh(withLevel: false, bonusExperiance);
            return;
        }
        currentLevel = newLevel;
        Refresh(withLevel: true, bonusExperiance);
        AnnounceLevel(currentLevel, localData);
    }

    void Refresh(bool withLevel, float bonus)
    {
        var (start, end) = table.Range(currentLevel);
        currentLevelExperinceStart = start;
        currentLevelExperinceEnd = end;
        currentLevelExperinceCount = end - start;
        int stored = CurrencyExpManager.GetExperienceCount();
        if (withLevel)
        {
            currentExperince = stored;
            if (expSlider is not null)
            {
                expSlider.MinValue = start;
                expSlider.MaxValue = end;
            }
            if (levelText1 is not null) levelText1.Value = Whole(currentLevel + 1);
            if (levelText2 is not null) levelText2.Value = Whole(currentLevel + 1);
            var sprite = GetLevelSprite(currentLevel);
            if (rankImage1 is not null) rankImage1.Sprite = sprite;
            if (rankImage2 is not null) rankImage2.Sprite = sprite;
        }
        if (xpText is not null)
        {
            currentExperince = stored;
            xpText.Value = Whole(stored - start) + "/" + Whole(end - start);
        }
        expSlider?.SetValueWithoutNotify(currentExperince);
        if (bonus > 0f) PopUp(bonus);
    }

    void PopUp(float bonus)
    {
        if (effectCorRunning)
        {
            effectShowTime = 0f;
            bonusAccumulated += bonus;
            if (expBonusText is not null) expBonusText.Value = "+" + Whole((int)bonusAccumulated);
        }
        else if (expBonusText is not null)
        {
            bonusAccumulated = bonus;
            StartRoutine(PopUpRoutine(bonus));
        }
        popUpAnimator?.Play(PopUpState, 0, 0f);
    }

    IEnumerator PopUpRoutine(float bonus)
    {
        effectCorRunning = true;
        popUp?.SetActive(true);
        if (expBonusText is not null) expBonusText.Value = "+" + Whole((int)bonus);
        effectShowTime = 0f;
        while (effectShowTime < effectMaxShowTime)
        {
            effectShowTime += Time.DeltaTime;
            if (sliderImage is not null)
                sliderImage.Color = Color.Lerp(flashEfectColor, startSliderColor, effectShowTime / effectMaxShowTime);
            yield return null;
        }
        popUp?.SetActive(false);
        effectCorRunning = false;
    }

    static string Whole(int v) => v.ToString(CultureInfo.InvariantCulture);
}
