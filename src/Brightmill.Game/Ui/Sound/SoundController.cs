using Brightmill.Game.Ui.Pools;

namespace Brightmill.Game.Ui.Sound;

/// <summary>The game's sounds and music, and the player's switches for them. It lives for the whole run.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(StartSceneInitPhase), 50)]
[IgnoreOtherStages]
public sealed partial class SoundController : StagedController, ISoundController
{
    [Inject]
    private readonly IDataManager m_DataManager = null!;

    private readonly SoundData m_Defaults = new();
    private readonly MusicNode m_Music;

    public SoundController()
    {
        m_Pool = new SmartPool<SoundNode>(new SoundNode(), this);
        m_Music = Add(new MusicNode(SoundLibrary.Playlist));
    }

    public static ISoundController Instance
    {
        get
        {
            if (Application.Current.State<Live>().Controller is { } controller)
                return controller;
            Log.Info("SoundController not ready, so no sound!");
            return new MockSoundController();
        }
    }

    public bool IsSoundActive
    {
        get => Data.EnableSound;
        set => Data.EnableSound = value;
    }
    public bool IsMusicActive
    {
        get => Data.EnableMusic;
        set => Data.EnableMusic = value;
    }
    public bool IsVibrationActive
    {
        get => Data.EnableVibration;
        set => Data.EnableVibration = value;
    }

    /// <summary>Without music there is no point in showing its switch.</summary>
    public bool HasMusic => m_Music.HasPlaylist;

    // Asked for at each use, because a cloud restore replaces the node.
    private SoundData Data => m_DataManager.GetData(nameof(SoundData)).Object as SoundData ?? m_Defaults;

    public float GetSoundVolume() => IsSoundActive ? Data.PreferredSoundVolume : 0;

    public float GetMusicVolume() => IsMusicActive ? Data.PreferredMusicVolume : 0;

    protected override void OnPreInit()
    {
        KeepAcrossScenes();
        Application.Current.State<Live>().Controller = this;
        // The start scene can show windows, with buttons, before this controller's stage.
        this.Listen<ButtonClickSignal>(() => PlaySound(SoundKeys.Tap));
    }

    protected override void OnIniting()
    {
        if (Data == m_Defaults)
            Log.Error("problem with loading sound data");
        this.Listen<SoundChangeSignal, bool>(AtSoundChange);
        this.Listen<MusicChangeSignal, bool>(AtMusicChange);
        m_Music.SetVolume(GetMusicVolume());
        m_Music.Play();
    }

    private void AtSoundChange(bool isOn) => IsSoundActive = isOn;

    private void AtMusicChange(bool isOn)
    {
        IsMusicActive = isOn;
        m_Music.SetVolume(GetMusicVolume());
    }

    private sealed class Live
    {
        public SoundController? Controller { get; set; }
    }
}
