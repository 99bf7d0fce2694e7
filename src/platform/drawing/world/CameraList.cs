namespace Tumblefen.Platform.Drawing;

/// <summary>A game's active cameras in rising order of depth; among equals the newest comes last.</summary>
sealed class CameraList
{
    public List<Camera> Active { get; } = [];

    public Camera? Main => Active.FindLast(static camera => camera.Main);

    /// <summary>The camera whose colour fills the background.</summary>
    public Camera? Backdrop => Active.FindLast(static camera => camera.SetsBackground) ?? Main;

    public void Add(Camera camera)
    {
        Active.Add(camera);
        Reorder();
    }

    public void Remove(Camera camera) => Active.Remove(camera);

    public void Reorder() => Active.SortKeepingTies(static camera => camera.Depth);
}
