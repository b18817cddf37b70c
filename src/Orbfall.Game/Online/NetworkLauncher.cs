using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// The lobby's link to the multiplayer service: connects with the stored rates and region, creates and joins rooms
/// behind the version and password gates, tells the player in the status line what the service answered, and has the
/// first player of a room load the scene the room names.
/// </summary>
public partial class NetworkLauncher : TarnlinkBehaviour
{
    public const string SendRateKey = "ntw_prim_port";
    public const string SerializationRateKey = "ntw_sec_port";
    public const string ManualRegionKey = "TarnCloudManualRegion";

    public string gameName = "orbfall";
    public string networkVersion = "46";

    /// <summary>The application version given to the service on every connection.</summary>
    public string networkVersionGlobal = "1";

    public MultiplayerUIPasswordCheck? multiplayerUIPasswordCheck;
    public UISingleScreenBase? serverIsNewerInfoPanel, serverIsOlderInfoPanel;
    public Entity? connectingStatusPanel;

    /// <summary>The status line; shows the service's answers, with markup.</summary>
    public Text? feedbackText;

    public string? selectedRoomName, selectedRoomVersion;

    /// <summary>Whether the selected room asks for a password; the password itself never leaves the relay.</summary>
    public bool selectedRoomLocked;

    public bool isConnecting;

    public string GameName => gameName;

    public string NetworkVersion
    {
        get => networkVersion;
        set => networkVersion = value;
    }

    public string? SelectedRoomName
    {
        get => selectedRoomName;
        set => selectedRoomName = value;
    }

    protected override void OnCreate()
    {
        Tarnlink.LogLevel = LogLevel.Error;
        Tarnlink.AutomaticallySyncScene = true;
        multiplayerUIPasswordCheck?.Entity.SetActive(false);
        connectingStatusPanel?.SetActive(false);
        serverIsNewerInfoPanel?.Entity.SetActive(false);
        serverIsOlderInfoPanel?.Entity.SetActive(false);
    }

    /// <summary>Sets the send rate (10 to 16 a second) and the stream rate (8 to 12 a second) from the stored remote settings.</summary>
    public void ApplyNetworkSettings()
    {
        Tarnlink.SendRate = Math.Clamp(Preferences.GetInt(SendRateKey, 16), 10, 16);
        Tarnlink.SerializationRate = Math.Clamp(Preferences.GetInt(SerializationRateKey, 12), 8, 12);
    }

    /// <summary>Connects to the stored region, or to the best one when none is stored.</summary>
    public void Connect()
    {
        ApplyNetworkSettings();
        Tarnlink.AuthUserId = Rng.Range(1000000, 9999999).ToString(CultureInfo.InvariantCulture);
        LogFeedback("");
        isConnecting = true;
        if (connectingStatusPanel is not null) LocalisationManager.Initialise(connectingStatusPanel);
        if (Tarnlink.IsConnected)
        {
            LogFeedback("Connected");
            connectingStatusPanel?.SetActive(false);
            return;
        }
        ShowConnecting();
        string region = Preferences.GetString(ManualRegionKey);
        if (region.Length == 0)
        {
            Log.Info("Connect to Automatically chosen region");
            Tarnlink.ConnectUsingSettings(networkVersionGlobal);
        }
        else
        {
            Log.Info("Connect to Manually chosen region: " + region);
            Tarnlink.ConnectToRegion(region, networkVersionGlobal);
        }
    }

    /// <summary>A request made while not connected starts a connection and is dropped; the player asks again once connected.</summary>
    bool ConnectFirst()
    {
        if (Tarnlink.IsConnected) return false;
        ShowConnecting();
        if (!Tarnlink.IsConnecting) Tarnlink.ConnectUsingSettings(networkVersionGlobal);
        return true;
    }

    void ShowConnecting()
    {
        LogFeedback("Connecting...");
        connectingStatusPanel?.SetActive(true);
    }

    /// <summary>Writes the status line when there is one.</summary>
    public void LogFeedback(string message)
    {
        if (feedbackText is not null) feedbackText.Value = message;
    }

    /// <summary>A status in the player's language, in red.</summary>
    void Fail(string key) => LogFeedback("<color=#FF4433>" + LocalisationManager.Translate(key) + "</color>");
}
