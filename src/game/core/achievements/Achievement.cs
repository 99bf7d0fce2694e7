/*
 * Holds the achievements as fixed records that pair an index with the preference keys for their
 * state. The index is also the position of the matching id in TFSocialConstants, counting from 0,
 * so the two lists have to change together.
 */
using System.Collections.Immutable;

namespace Tumblefen.Core;

/// <summary>An achievement's place in the queue, its preference keys and, if it counts something, its goal.</summary>
sealed record Achievement(int Index, string GrantedKey, string CounterKey = "", int Goal = 0)
{
    /// <summary>
    /// Without a counter the key stays empty and the goal 0. The keys name stored values, so
    /// renaming one would lose track of what a player has already earned.
    /// </summary>
    public static readonly Achievement MunchBunch = new(0, "TFMunchG");
    public static readonly Achievement FruitSmoothie = new(1, "TFSmoothieG");
    public static readonly Achievement CoreBlimey = new(2, "TFCoreG");
    /// <summary>
    /// Index 3, with a counter kept under "TFTree" and a goal of 5000.
    /// </summary>
    public static readonly Achievement TreeTidy = new(3, "TFTreeTidyG", "TFTree", 5000);
    public static readonly Achievement Haymaker = new(4, "TFHaymakerG", "TFHay", 11);
    /// <summary>
    /// Indexes 5 to 7 have no record here, though TFSocialConstants has ids for them, hence the
    /// jump from 4.
    /// </summary>
    public static readonly Achievement ApplePicker = new(8, "TFPickerG", "TFApple", 500);
    public static readonly Achievement CrateCracker = new(9, "TFCrateG", "TFCrate", 101);
    public static readonly Achievement BarrelBreaker = new(10, "TFBarrelG", "TFBarrel", 101);
    public static readonly Achievement PaceyPears = new(11, "TFPearsG");
    public static readonly Achievement BerryBalloon = new(12, "TFBerryG");
    public static readonly Achievement GroupOfOne = new(13, "TFGrapeG");
    public static readonly Achievement BoomBoomBoomerang = new(14, "TFBananaG");
    public static readonly Achievement BolasOfCherrys = new(15, "TFCherryG");
    public static readonly Achievement BasketCase = new(16, "TFBasketG", "TFBasket", 100);
    public static readonly Achievement MuchShrooms = new(17, "TFMuchG", "TFMuch", 100);

    /// <summary>One for each episode: all its horseshoes and clovers found.</summary>
    public static readonly ImmutableArray<Achievement> Perks =
    [
        new(18, "TFOPerksG"), new(19, "TFPPerksG"), new(20, "TFSPerksG"),
        new(21, "TFGPerksG"), new(22, "TFBPerksG"), new(23, "TFCPerksG"),
    ];
}
