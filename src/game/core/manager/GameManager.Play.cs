namespace Tumblefen.Core;

// What is moving in the level, and what the camera follows.
public sealed partial class GameManager
{
    /// <summary>Actors that are moving; a turn does not end while there are any.</summary>
    public List<GameItem> LevelItemsInPlay { get; } = [];

    /// <summary>Debris that is moving.</summary>
    public List<Node> LevelParticleObjectsInPlay { get; } = [];

    /// <summary>Every target is down, so no more fruit can be picked.</summary>
    public bool HoldSelection { get; set; }

    public void AddToPlay(GameItem item)
    {
        if (!IsLevelIn(Level.LevelState.InAction))
            return;

        if (!LevelItemsInPlay.Contains(item))
            LevelItemsInPlay.Add(item);

        item.InPlay = true;
    }

    public void AddToPlay(Node piece)
    {
        if (IsLevelIn(Level.LevelState.InAction) && !LevelParticleObjectsInPlay.Contains(piece))
            LevelParticleObjectsInPlay.Add(piece);
    }

    public void RemoveFromPlay(GameItem item)
    {
        LevelItemsInPlay.Remove(item);
        item.InPlay = false;
        UnTrack(item);
    }

    public void RemoveFromPlay(Node piece) => LevelParticleObjectsInPlay.Remove(piece);

    public void Track(GameItem item) => Track(item.Node);

    public void Track(Node item) => CameraController.TrackItem = item;

    /// <summary>Stops following the item; false when the camera was not following it.</summary>
    public bool UnTrack(GameItem? item) => item.Exists() && UnTrack(item.Node);

    public bool UnTrack(Node item)
    {
        if (CameraController.TrackItem != item)
            return false;

        ClearTrack();
        return true;
    }

    public void ClearTrack() => CameraController.TrackItem = null;

    public void InteruptAction()
    {
        CameraController.InteruptController();
        CurrentLevel?.State = Level.LevelState.Selecting;
    }

    void SweepItemsInPlay()
    {
        if (!IsGamePaused && CurrentLevel is not null)
            LevelItemsInPlay.RemoveAll(static item => !item.Exists() || !item.Node.Active);
    }
}
