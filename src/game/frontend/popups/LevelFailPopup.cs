/*
 * Fills in the goals and bonus marks before activating the popup, and adds the score on
 * activation. The music is silenced for the fail sound and stays so until the popup has shrunk
 * away and DisableIt restores it.
 */
namespace Tumblefen.Frontend;

/// <summary>Shows how a lost level went. It stores nothing.</summary>
public sealed class LevelFailPopup : LevelResultPopup
{
    const string FailSound = "game fail";

    public void ShowLevelFail(bool horseShoe, bool clover)
    {
        SetAppleStatus();
        CheckBonusSprites(horseShoe, clover);
        Node.Active = true;
    }

    public override void DisableIt()
    {
        AudioManager.musicVolume = 1;
        base.DisableIt();
    }

    protected override void OnActivate()
    {
        GoogleEvents.Instance.LevelFailEvent();
        base.OnActivate();
        ShowScore();
    }

    void SetAppleStatus()
    {
        ShowGoals();
        AudioManager.musicVolume = 0;
        AudioManager.PlaySoundEffect(FailSound);
    }
}
