namespace Tumblefen.LegacyUi;

/// <summary>The older tutorials: a strip of slides for the game and for each fruit, each shown once.</summary>
public sealed class TutorialScreen : DontDestroy
{
    const string KeyPrefix = "Tut_";

    public TutorialSlides MainGame = null!;
    public TutorialSlides Orange = null!;
    public TutorialSlides Banana = null!;
    public TutorialSlides Grapes = null!;
    public TutorialSlides Strawberry = null!;
    public TutorialSlides Pear = null!;
    public TutorialSlides Cherry = null!;
    public UIButtonOld BackButton = null!;

    public enum TutorialType
    {
        MainGame,
        Orange,
        Banana,
        Grapes,
        Strawberry,
        Pear,
        Cherry,
    }

    /// <summary>In the order of <see cref="TutorialType"/>.</summary>
    TutorialSlides[] Strips => [MainGame, Orange, Banana, Grapes, Strawberry, Pear, Cherry];

    /// <summary>The preference that is 1 once the tutorial has been shown.</summary>
    public static string KeyOf(TutorialType type) => KeyPrefix + type;

    /// <returns>Whether the tutorial was due, and is now showing.</returns>
    public bool ShowTutorial(TutorialType type) =>
        Enum.IsDefined(type) && CheckShow(Strips[(int)type], type.ToString());

    public bool CheckShow(TutorialSlides tutorialObject, string tutorialName)
    {
        Log.Info("Check if we should show " + tutorialName);
        if (!GameManager.Instance.DoShowTutorials && Preferences.GetInt(KeyPrefix + tutorialName) != 0)
            return false;

        Show(tutorialObject);
        Preferences.SetInt(KeyPrefix + tutorialName, 1);
        Log.Info("Set tutorial so we won't show it again " + tutorialName);
        return true;
    }

    public void ShowMainTutorial() => Show(MainGame);

    public void HideTutorials()
    {
        BackButton.Hide();
        foreach (var strip in Strips)
            strip.Hide();
    }

    protected override void OnStart() => HideTutorials();

    void Show(TutorialSlides strip)
    {
        strip.Show();
        BackButton.Show();
    }
}
