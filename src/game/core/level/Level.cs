namespace Tumblefen.Core;

/// <summary>The root of a level: sets it up, then runs it from the intro to the result.</summary>
public sealed partial class Level : Component
{
    const float MusicVolume = 0.2f;
    const float TabletZoom = 1.5f;
    const float PhoneZoom = 2;

    static readonly string[] EpisodeMusic =
        ["orange_music", "pear_music", "strawberry_music", "grape_music", "banana_music", "cherry_music"];

    /// <summary>The score for three bites.</summary>
    public int TopMarksThreshold;

    /// <summary>The score for two bites.</summary>
    public int SecondaryMarksThreshold;

    /// <summary>The first is where the camera goes whenever it is time to pick a fruit.</summary>
    public Node[] IntroItems = [];

    /// <summary>The music of a level beyond the six episodes, which have their own.</summary>
    public string levelMusic = "";

    /// <summary>Seconds in the current phase of the current state.</summary>
    float stateTime;
    float LevelSpecificMaxZoom;

    public enum LevelState
    {
        Tutorial,
        Intro,
        Selecting,
        InAction,
        LevelOverSequence,
        LevelOver,
    }

    /// <summary>The object under which the level's items stand, and which takes in whatever comes loose.</summary>
    public static Node? ItemRoot => Engine.Current.Scene.Find("Scene");

    public LevelState State { get; set; }

    public int ID { get; private set; }

    public int Score { get; set; }

    public int TopScore { get; set; }

    public bool IsFruitInLauncher { get; set; }

    /// <summary>The launcher of the shot under way.</summary>
    public GameItem? AfterLaunchItem { get; set; }

    public bool CanUseControls => State is LevelState.Selecting or LevelState.InAction;

    public GameManager GameManager => GameManager.Instance;

    CameraControl Camera => GameManager.CameraController;

    Node? Captive { get => field.Alive(); set; }

    public void GetReady()
    {
        begun = false;
        Node.Active = true;
        ID = GameManager.CurrentLevelID;
        ChooseTutorial();
        ResetLevel();
        trees = Scene.FindAll<TargetTree>();

        Enter(LevelState.Intro);
        Score = 0;
        captiveview = false;
        Camera.MoveToViewItemInstantly(IntroItems[0]);
        ForeseeNextCut();
        StartSounds();
        GameManager.LevelReady();
    }

    public void ResetLevel()
    {
        IsFruitInLauncher = false;
        isLevelSuccess = false;
        endOfLevelFilickables.Clear();
        Camera.InitialiseLevel(this);

        foreach (var actor in Node.AllInChildren<GameItem>(includeInactive: true))
            actor.OnInitialiseLevel();
    }

    public void FinishedTutorial() => State = LevelState.Intro;

    protected override void OnStart()
    {
        try
        {
            Begin();
        }
        catch (Exception failure)
        {
            // Whatever is wrong with the level, the loader must not stay up for ever.
            State = LevelState.Tutorial;
            GameManager.AbandonLevel(failure.Message);
        }
    }

    protected override void OnUpdate()
    {
        if (State == LevelState.Tutorial || GameManager.IsDesignerActive)
            return;

        TopScore = Math.Max(TopScore, Score);
        if (State == LevelState.LevelOver)
            return;

        UpdateAmbience();
        switch (State)
        {
            case LevelState.Intro:
                UpdateIntro();
                break;
            case LevelState.Selecting:
                UpdateSelecting();
                break;
            case LevelState.InAction:
                UpdateInAction();
                break;
            case LevelState.LevelOverSequence:
                UpdateLevelOverSequence();
                break;
        }
    }

    void Begin()
    {
        if (IntroItems.Length == 0 || Camera.EndMarker is null)
            throw new InvalidOperationException("it needs an intro item and an end marker.");

        GameManager.BeginLevel(this);
        Captive = Scene.Find("Captured");
        LevelSpecificMaxZoom = GameManager.iPadMode ? TabletZoom : PhoneZoom;
        GetReady();
    }

    void StartSounds()
    {
        levelMusic = EpisodeMusic.ElementAtOrDefault(Constants.EpisodeOf(ID)) ?? levelMusic;

        var audio = GameManager.AudioManager;
        audio.PlayLoopingEffect(BackgroundSfxName);
        audio.StopMusic();
        audio.PlayMusic(levelMusic, MusicVolume);
    }

    void Enter(LevelState state)
    {
        State = state;
        stateTime = 0;
    }

    void AimCameraZoom(float zoom) => Camera.MaxZoomScale = Camera.TargetObjectZoomScale = Camera.newZoomFactor = zoom;
}
