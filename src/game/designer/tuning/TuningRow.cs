namespace Tumblefen.Designer;

/// <summary>One value of an object that the author can step up and down, and keep in the preferences.</summary>
/// <param name="Y">Pixels down the page.</param>
public sealed record TuningRow(string Label, float Y, string Key, Func<Node, float> Read, Action<Node, float> Write)
{
    /// <summary>The bounds decide only whether a step is taken, so a value off the grid can pass one.</summary>
    public required Func<Node, (float Lower, float Upper)> Bounds { get; init; }

    public float Step { get; init; } = 1;

    /// <summary>It is stored as a whole number.</summary>
    public bool IsWhole { get; init; }

    public void StepUp(Node target)
    {
        if (Read(target) < Bounds(target).Upper)
            Write(target, Read(target) + Step);
    }

    public void StepDown(Node target)
    {
        if (Read(target) > Bounds(target).Lower)
            Write(target, Read(target) - Step);
    }

    /// <summary>Gives the object the stored value, if there is one.</summary>
    public void Restore(Node target, PreferenceStore store) =>
        Write(target, IsWhole ? store.GetInt(Key, (int)Read(target)) : store.GetFloat(Key, Read(target)));

    public void Store(Node target, PreferenceStore store)
    {
        if (IsWhole)
            store.SetInt(Key, (int)Read(target));
        else
            store.SetFloat(Key, Read(target));
    }
}
