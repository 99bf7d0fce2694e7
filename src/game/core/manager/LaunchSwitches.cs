namespace Tumblefen.Core;

/// <summary>What the host asks of this run; filled in before the start scene loads.</summary>
public sealed class LaunchSwitches
{
    /// <summary>When above 0, the level to start in place of the splash and the menus.</summary>
    public int TestLevel { get; set; }

    public bool AllowDesigner { get; set; }

    /// <summary>Walk through the designer's saved scenes, recording the name of each.</summary>
    public bool IndexMode { get; set; }
}
