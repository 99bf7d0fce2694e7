namespace Tumblefen.Designer;

/// <summary>A page on show, with the object that it tunes.</summary>
public sealed class OpenTuningPage(TuningPage page, Node target)
{
    readonly (float Value, string? Text)[] labels = new (float, string?)[page.Rows.Length];

    public TuningPage Page => page;

    public Node Target => target;

    /// <summary>A row's label and value. The text is made anew only when the value has changed.</summary>
    public string LabelOf(int row)
    {
        var value = page.Rows[row].Read(target);
        if (labels[row].Text is null || labels[row].Value != value)
            labels[row] = (value, FormattableString.Invariant($"{page.Rows[row].Label}:{value:F2}"));
        return labels[row].Text!;
    }
}
