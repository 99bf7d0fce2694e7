namespace Tumblefen.Platform.Widgets;

/// <summary>Lines its active children up in rows, centred on itself, so that hidden ones leave no gap.</summary>
public sealed class Grid : Component
{
    public Vector2 Cell = new(100);

    /// <summary>The most children in one row.</summary>
    public int Columns = int.MaxValue;

    public void Reposition()
    {
        var rows = Node.Children.Where(child => child.Active).Chunk(Columns).ToList();
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, child) in row.Index())
            {
                var place = new Vector2(x - (row.Length - 1) / 2f, (rows.Count - 1) / 2f - y);
                child.LocalPosition = new Vector3(place * Cell, child.LocalPosition.Z);
            }
        }
    }

    protected override void OnActivate() => Reposition();
}
