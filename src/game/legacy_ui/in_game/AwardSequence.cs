using System.Collections.Immutable;

namespace Tumblefen.LegacyUi;

/// <summary>The end pop-up's ceremony: the golden apple swells and is bitten, once for each grade won.</summary>
/// <param name="firework">Goes off half way through each stage.</param>
/// <param name="fireworkLooper">Keeps going off once all is over.</param>
sealed class AwardSequence(SceneGraph scene, Node? firework, Node? fireworkLooper)
{
    public const int TopGrade = 3;

    const string FailSound = "game fail";
    const string FanfareSound = "end of level success";
    const float CountsPerSecond = 8;
    const float FireworkCount = 3;
    const float CountsPerStage = 6;
    const float SubduedMusicVolume = 0.2f;

    static readonly ImmutableArray<string> Stings = ["award_sting_1", "award_sting_2", "award_sting_3"];

    bool isFinished;

    /// <summary>Counts from 0 to 6 in each stage, and stays where the last one ended.</summary>
    public float AppleUpgradeTimer { get; private set; }

    /// <summary>The bites taken so far.</summary>
    public int AppleUpgradeStage { get; private set; }

    static AudioManager Audio => GameManager.Instance.AudioManager;

    /// <param name="grade">0 for a lost level.</param>
    public void Advance(int grade, float seconds)
    {
        if (isFinished)
            return;
        if (grade == 0)
        {
            Audio.musicVolume = 0;
            Audio.PlaySoundEffect(FailSound);
            isFinished = true;
            return;
        }

        var before = AppleUpgradeTimer;
        AppleUpgradeTimer += CountsPerSecond * seconds;
        if (before < FireworkCount && AppleUpgradeTimer > FireworkCount)
            SetOff(firework);
        if (AppleUpgradeTimer <= CountsPerStage)
            return;

        if (AppleUpgradeStage < grade)
            Bite();
        else
            Finish(grade);
    }

    void Bite()
    {
        Audio.musicVolume = 0;
        Audio.PlaySoundEffect(Stings[AppleUpgradeStage++]);
        AppleUpgradeTimer = 0;
    }

    void Finish(int grade)
    {
        if (grade == TopGrade)
            Audio.PlaySoundEffect(FanfareSound);
        Audio.musicVolume = grade == TopGrade ? 1 : SubduedMusicVolume;
        SetOff(fireworkLooper);
        isFinished = true;
    }

    void SetOff(Node? template)
    {
        if (template is not null)
            scene.Copy(template);
    }
}
