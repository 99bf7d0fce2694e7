namespace Tumblefen.LegacyUi;

// The pop-up behind the options button, and the two ways out of a level.
public sealed partial class InGameUI
{
    readonly PressAnimation restartButton = new();
    readonly PressAnimation quitButton = new();

    /// <summary>Opens the quit-or-restart pop-up.</summary>
    public void ResetButtonPressed()
    {
        restartButton.Reset();
        quitButton.Reset();
        InitialisePopUp(PopUpCode.QuitRestart);
    }

    void QuitRestart()
    {
        DrawPanel(60, 49.96f, "quit_restart_level_pop_up-panel");
        Gui.Box(InPopUp(CaptionLayout.Current.QuitHeading), GameUISkin["ByeByeText"]);
        if (CloseButton(76, 37))
            CloseAndResume();

        BarButton(ReplayBar, 50, 47, restartButton);
        if (restartButton.Advance())
            ReplayButtonPressed();
        if (quitButton.Advance())
            QuitButtonPressed();
        BarButton(QuitBar, 50, 61, quitButton);
    }

    void ReplayButtonPressed()
    {
        GameManager.ReplayCurrentLevel();
        KillPopUp();
    }

    /// <summary>The pop-up vanishes at once, and the cover takes the player to level select.</summary>
    void QuitButtonPressed()
    {
        GameManager.FadeScreen.Node.Active = true;
        GameManager.FadeScreen.Show(1);
        StopInGame();
        GameManager.AudioManager.StopLoopingEffect();
        GameManager.LoaderScreen.Show();
        KillPopUp();
        Dismiss();

        // Nothing to release here: the asset loader keeps what it has read for the whole run.
    }
}
