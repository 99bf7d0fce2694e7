namespace Tumblefen.Platform.Animation;

/// <summary>Poses one card of a model, or the whole model when it has no card of that name.</summary>
sealed class CardPuppet(Model model, string card) : Puppet
{
    readonly int index = model.IndexOf(card);

    public override string OwnPicture => model.Cards.GetValueOrDefault(card)?.Picture ?? "";

    public override void Take(in Pose pose) => model.Poses[index] = pose;
}
