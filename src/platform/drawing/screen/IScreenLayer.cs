namespace Tumblefen.Platform.Drawing;

/// <summary>Something painted on the screen after the world. An active component need not be registered.</summary>
public interface IScreenLayer
{
    /// <summary>Lower is painted first; equals are painted in the order of the scene.</summary>
    int Order { get; }

    /// <summary>Must change no state: a tick may be painted many times, or never.</summary>
    void Paint(Painter painter);
}
