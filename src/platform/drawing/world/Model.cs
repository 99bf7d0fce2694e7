namespace Tumblefen.Platform.Drawing;

/// <summary>A thing made of flat cards placed in 3D, which is sorted among other things as one.</summary>
public sealed class Model : Drawable, IChecked
{
    /// <summary>By name, in the order in which they are drawn.</summary>
    public Dictionary<string, Card> Cards = [];

    /// <summary>The share of the object's yaw and pitch that shows.</summary>
    public float Turn = 1;

    /// <summary>Draws the cards far to near instead of in the order listed.</summary>
    public bool SortByDepth;

    /// <summary>What a clip does to each card, by its place in <see cref="Cards"/>, and last to them all.</summary>
    internal Pose[] Poses => field ??= [.. Enumerable.Repeat(new Pose(), Cards.Count + 1)];

    (Card Card, int Parent)[] Rig => field ??= [.. Cards.Values.Select(card => (card, IndexOf(card.Parent)))];

    /// <summary>The picture that a card shows now, which a clip may have swapped.</summary>
    public string PictureOf(string card) => Poses[IndexOf(card)].Picture ?? Cards[card].Picture;

    public void Check(AssetCheck check)
    {
        foreach ((string name, Card card) in Cards)
        {
            check.Picture(card.Picture);
            if (card.Parent.Length > 0 && IndexOf(card.Parent) >= IndexOf(name))
                check.Problem($"the parent of card '{name}' is not an earlier card: '{card.Parent}'", card.Parent);
        }
    }

    /// <summary>A card's place in <see cref="Poses"/>; that of the whole model when there is no such card.</summary>
    internal int IndexOf(string card) => Cards.Keys.TakeWhile(name => name != card).Count();

    internal override void Draw(Stage stage)
    {
        Span<Placed> placed = stackalloc Placed[Rig.Length + 1];
        Place(placed);
        placed = placed[..^1];
        if (SortByDepth)
            placed.Sort();

        foreach (ref readonly Placed one in placed)
        {
            Card card = Rig[one.Index].Card;
            if (one.Alpha > 0
                && stage.Find(Poses[one.Index].Picture ?? card.Picture) is { } picture
                && Projection.Flatten(one.Placement, card.Facing) is { } plane)
            {
                Colour colour = card.Colour * Colour;
                stage.Picture(picture, plane, card.Size, card.Pivot, colour with { A = colour.A * one.Alpha });
            }
        }
    }

    void Place(Span<Placed> placed)
    {
        Matrix4x4 world = Turn == 1 ? Node.WorldMatrix : Projection.WithShareOfTurn(Node.WorldMatrix, Turn);
        Pose whole = Poses[^1];
        Matrix4x4 posed = whole.Applied(Vector3.Zero, Vector3.Zero, Vector2.One) * world;
        placed[^1] = new Placed(Rig.Length, posed, whole.Show == false ? 0 : whole.Alpha);

        for (int index = 0; index < Rig.Length; index++)
        {
            (Card card, int parent) = Rig[index];
            Pose pose = Poses[index];
            Matrix4x4 local = pose.Applied(card.At, new Vector3(card.Pitch, card.Yaw, card.Roll), card.Scale);
            float alpha = (pose.Show ?? !card.Hidden) ? pose.Alpha : 0;
            placed[index] = new Placed(index, local * placed[parent].Placement, alpha * placed[parent].Alpha);
        }
    }

    readonly record struct Placed(int Index, Matrix4x4 Placement, float Alpha) : IComparable<Placed>
    {
        public int CompareTo(Placed other) =>
            Placement.M43 == other.Placement.M43 ? Index - other.Index : other.Placement.M43.CompareTo(Placement.M43);
    }
}
