namespace Tumblefen.Objects;

/// <summary>The whole or the broken look of a <see cref="CrateApples"/>, to which it passes every blow.</summary>
public sealed class CratePartApples : Component
{
    public CrateApples? Crate { get; set; }

    protected override void OnContact(Contact contact)
    {
        if (contact.StrikingFruit() is { } fruit)
            Crate?.PartGotHit(fruit);
    }
}
