/*
 * Shows one level's state on a sprite map. setLevelID reads the saved progress and picks the still
 * pictures, and it must run after IsLocked is set, because it branches on that flag. From then on
 * OnAfterUpdate plays idle clips, but only while the level is unlocked and its state is 0.
 */
using System.Collections.Immutable;

namespace Tumblefen.LegacyUi;

/// <summary>A level on a sprite map: an apple that fidgets until played, and is then eaten to its grade.</summary>
public sealed class LevelSelectButton : UIButtonOld
{
    const float ShortestRest = 4;
    const float LongestRest = 8;
    const int ScenesPerBank = 30;
    const float CaptionDrop = 30;
    const float CaptionPixelsPerLetter = 6;

    static readonly ImmutableArray<string> animNames = ["Grunt", "Blink"];
    static readonly Vector2 CaptionSize = new(100, 20);
    static readonly GuiStyle CaptionStyle = new() { FontSize = 14, Align = TextAlign.Left };

    public bool IsLocked;
    public int LevelID;

    int levelState;
    int animID;
    float animTime;

    public Sprite Sprite => field ??= Node.Require<Sprite>();

    public Sprite NumberSprite => field ??= Child("Number")!.Require<Sprite>();

    /// <summary>
    /// The child is optional. A missing one gives null, which is not kept, so the next read
    /// searches again.
    /// </summary>
    public Node? HorseshoeObj => field ??= Child("HorseshoeGUI");

    public Node? CloverObj => field ??= Child("CloverGUI");

    public Animator? Animator => field ??= Node.Get<Animator>();

    public void setLevelID(int _levelID)
    {
        var progress = GameManager.Instance.LevelDataManager;
        LevelID = _levelID;
        HorseshoeObj?.Active = progress.HasHorseshoe(LevelID);
        CloverObj?.Active = progress.HasClover(LevelID);
        if (IsLocked)
        {
            NumberSprite.Node.Active = false;
            ShowStill("AppleLevelSelectLocked");
            return;
        }

        // The upper bound is inclusive, so levels past the last episode are numbered as one
        // further episode.
        var episode = Math.Clamp(Constants.EpisodeOf(LevelID), 0, Constants.NO_OF_EPISODES);
        SpriteCollection.Show(NumberSprite, $"{LevelID - episode * Constants.NO_OF_LEVELS_PER_EPISODE:00}");
        levelState = progress.GetLevelState(LevelID);
        NumberSprite.Node.Active = levelState > 0;
        // State 2 shows AppleLevelSelectCore_02. State 0 leaves the picture to the idle clips.
        if (levelState > 0)
            ShowStill($"AppleLevelSelectCore_0{levelState}");
    }

    public void PlayAnimation(string animName)
    {
        if (animName != "")
            Animator?.Play(animName);
    }

    public void playNextAnimation()
    {
        PlayAnimation(animNames[animID]);
        // Wraps round, so Grunt and Blink alternate, each followed by a new rest of 4 to 8
        // seconds.
        animID = (animID + 1) % animNames.Length;
        animTime = Random.Range(ShortestRest, LongestRest);
    }

    protected override void OnAfterUpdate()
    {
        base.OnAfterUpdate();
        if (IsLocked || levelState > 0)
            return;

        // The rest starts at 0, so the first clip plays on the first update that gets here.
        animTime -= GameManager.Instance.DeltaTime;
        if (animTime <= 0)
            playNextAnimation();
    }

    // For level authors: the name of the saved scene that stands in for this level.
    protected override void OnGui()
    {
        if (!GameManager.Instance.ALLOW_DESIGNER || Preferences.GetInt("SSActive") == -1)
            return;

        // Level 5 in bank 2 gives 65. With no saved name the caption reads "65:65".
        var number = LevelID + ScenesPerBank * Preferences.GetInt("SSBank");
        var text = $"{number}:{Preferences.GetString($"SaveSceneName{number}", number.ToString())}";
        var point = Engine.Camera.WorldToScreen(Node.Position);
        // Centres the text by an estimated width: five letters at 6 pixels move it 15 to the left.
        var left = point.X - CaptionPixelsPerLetter * text.Length / 2;
        // Screen points count y from the bottom and GUI rectangles from the top, hence the
        // subtraction.
        var shadow = new Rect(left, Screen.Height - point.Y + CaptionDrop, CaptionSize.X, CaptionSize.Y);

        var gui = Engine.Gui;
        gui.Colour = Colour.Black;
        gui.Label(shadow, text, CaptionStyle);
        gui.Colour = Colour.White;
        // Drawn second and one pixel up and left, so the black copy shows as a shadow.
        gui.Label(shadow.Moved(-Vector2.One), text, CaptionStyle);
    }

    Node? Child(string name) => Node.Children.FirstOrDefault(child => child.Name == name);

    // A clip that is still running would paint over the sprite.
    void ShowStill(string spriteName)
    {
        Animator?.Stop();
        SpriteCollection.Show(Sprite, spriteName);
    }
}
