namespace Orbfall.Game;

/// <summary>Shows or edits the player's nickname; every handler refreshes when it changes, and the service takes it.</summary>
public class PlayerNameHandler : Component
{
    public const string playerNamePrefKey = PlayerSpawner.PlayerNameKey;
    public const string DefaultName = PlayerSpawner.DefaultPlayerName;

    public delegate void NameUpdateEvent();

    public static event NameUpdateEvent? OnNameUpdateEvent;

    static PlayerNameHandler() => Runtime.OnReset(static () => OnNameUpdateEvent = null);

    InputField? input;
    Text? label;

    protected override void OnCreate()
    {
        input = Entity.Get<InputField>();
        label = Entity.Get<Text>();
        if (input is not null)
        {
            input.CharacterLimit = LobbyNames.MaxNickname;
            input.OnEndEdit.AddListener(SetPlayerName);
        }
    }

    protected override void OnEnable() => OnNameUpdateEvent += UpdateName;

    protected override void OnDisable() => OnNameUpdateEvent -= UpdateName;

    protected override void OnStart() => UpdateName();

    /// <summary>Shows the stored name, "Player" when none, and gives it to the service.</summary>
    public void UpdateName()
    {
        string name;
        if (input is null)
        {
            name = Stored() is { Length: > 0 } stored ? stored : DefaultName;
            if (label is not null)
            {
                label.RichText = false;
                label.Value = name;
            }
        }
        else if (Stored() is { } stored)
        {
            name = stored.Length > 0 ? stored : DefaultName;
            input.SetTextWithoutNotify(name);
        }
        else name = DefaultName;
        Tarnlink.NickName = name;
    }

    static string? Stored() => Preferences.HasKey(playerNamePrefKey) ? LobbyNames.Nickname(Preferences.GetString(playerNamePrefKey)) : null;

    /// <summary>The end of editing: the cleaned name is stored, the empty text included, and every handler refreshes.</summary>
    public void SetPlayerName(string value)
    {
        Preferences.SetString(playerNamePrefKey, LobbyNames.Nickname(value));
        OnNameUpdateEvent?.Invoke();
    }
}
