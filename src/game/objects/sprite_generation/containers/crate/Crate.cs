/*
 * Opens the left panels at the first blow, the right ones from the second, and the front and back
 * from the third, when the crate's own collider is switched off too. Fruits add to hitCount, while
 * a contact with one of the listed tags goes straight to the collapse without changing it. Both
 * paths meet in BreakAsFarAs.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Sheds its panels over three blows, or all at once when it lands on something that destroys.</summary>
public sealed class Crate : SoundingContainer
{
    const int HitsToOpenRight = 2;
    const int HitsToCollapse = 3;
    const int PoweredHits = 2;
    const float PanelDepth = -1;
    const int MostLeft = -10;
    const int MostRight = 9;
    const int LeastLift = 5;
    const int MostLift = 9;

    public Piece[] LeftPanels = [];
    public Piece[] RightPanels = [];
    public Piece[] BackPanels = [];
    public Piece[] FrontPanels = [];

    Flickable? previousCollider;
    int hitCount;

    protected override void OnContact(Contact contact)
    {
        if (!GameManager.IsLive)
            return;

        if (contact.Node.Tag is Tags.Floor or Tags.HitableObject3D or Tags.Thistle)
        {
            BreakAsFarAs(HitsToCollapse);
        }
        else if (contact.StrikingFruit() is { } fruit && fruit != previousCollider)
        {
            // Only the latest fruit is remembered, so its repeated contacts count once until a
            // different fruit strikes.
            previousCollider = fruit;
            // A powered blow on a fresh crate opens left and right together; after one plain blow
            // it makes 3 and collapses the crate.
            hitCount += fruit.IsPowerUp ? PoweredHits : 1;
            BreakAsFarAs(hitCount);
        }
    }

    void BreakAsFarAs(int hits)
    {
        DestroyGroup(LeftPanels);
        if (hits >= HitsToOpenRight)
            DestroyGroup(RightPanels);

        if (hits < HitsToCollapse)
        {
            PlayImpactSound();
            return;
        }

        Node.Require<Collider>().Enabled = false;
        DestroyGroup(FrontPanels);
        DestroyGroup(BackPanels);
        PlayBigImpactSound();
    }

    void DestroyGroup(Piece[] panels)
    {
        // BreakAsFarAs starts again from the left group at each call, so panels that no longer
        // exist must be skipped here.
        foreach (Piece panel in panels.Where(panel => panel.Exists()))
        {
            panel.Node.Position = panel.Node.Position with { Z = PanelDepth };
            Body body = panel.Node.Get<Body>() ?? panel.Node.Add<Body>();
            body.Mass = 1;
            Vector3 push = new(Random.Between(MostLeft, MostRight), Random.Between(LeastLift, MostLift), 0);
            panel.Throw(push, mostSpin: 300);
        }
    }
}
