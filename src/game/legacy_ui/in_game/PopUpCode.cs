namespace Tumblefen.LegacyUi;

/// <summary>The pop-ups of <see cref="InGameUI"/>. Those "with captive" are for an episode's tenth level.</summary>
public enum PopUpCode
{
    None,
    QuitRestart,
    Start,
    StartWithCaptive,
    End,
    EndWithCaptive,
    Settings,
}
