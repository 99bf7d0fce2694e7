/*
 * Names the achievements and the leaderboard by the ids used with a game-services account. The ids
 * carry no number: an achievement's index is its place in this list, so inserting, removing or
 * moving a line shifts the ones below it against the indexes in Achievement.
 */
namespace Tumblefen.Core;

/// <summary>What a game-services account calls the achievements, in index order, and the leaderboard.</summary>
public static class TFSocialConstants
{
    public const string ACH_MUNCH_BUNCH = "tumblefen.munch_bunch";
    public const string ACH_FRUIT_SMOOTHIE = "tumblefen.fruit_smoothie";
    public const string ACH_CORE_BLIMEY = "tumblefen.core_blimey";
    public const string ACH_TREE_TIDY = "tumblefen.tree_tidy";
    public const string ACH_HAY_MAKER = "tumblefen.hay_maker";
    /// <summary>
    /// This and the next two hold places 5 to 7, which no Achievement record uses. They still have
    /// to stay, or ApplePicker's index 8 would no longer meet its id.
    /// </summary>
    public const string ACH_GOLDEN_SHOT = "tumblefen.golden_shot";
    public const string ACH_APPLE_CRUMBLE = "tumblefen.apple_crumble";
    public const string ACH_APPLE_CRUSHER = "tumblefen.apple_crusher";
    public const string ACH_APPLE_PICKER = "tumblefen.apple_picker";
    public const string ACH_CRATE_CRACKER = "tumblefen.crate_cracker";
    public const string ACH_BARREL_BREAKER = "tumblefen.barrel_breaker";
    public const string ACH_PACEY_PEARS = "tumblefen.pacey_pears";
    public const string ACH_BERRY_BALLOON = "tumblefen.berry_balloon";
    public const string ACH_GROUPS_OF_ONE = "tumblefen.groups_of_one";
    public const string ACH_BOOM_BOOMERANG = "tumblefen.boom_boomerang";
    public const string ACH_BOLAS_CHERRIES = "tumblefen.bolas_cherries";
    public const string ACH_BASKET_CASE = "tumblefen.basket_case";
    public const string ACH_MUCH_SHROOMS = "tumblefen.much_shrooms";
    /// <summary>
    /// Places 18 to 23 match Achievement.Perks in the same order, so Perks[0] belongs to this id.
    /// </summary>
    public const string ACH_MARMALADE_PERKS = "tumblefen.marmalade_perks";
    public const string ACH_PERRY_PERKS = "tumblefen.perry_perks";
    public const string ACH_STRAWBERRY_PERKS = "tumblefen.strawberry_perks";
    public const string ACH_VINEYARD_PERKS = "tumblefen.vineyard_perks";
    public const string ACH_PLANTATION_PERKS = "tumblefen.plantation_perks";
    public const string ACH_CHERRY_GARDEN_PERKS = "tumblefen.cherry_garden_perks";
    /// <summary>
    /// Not an achievement, so it stands after place 23 and has no index.
    /// </summary>
    public const string LEAD_TOTAL_SCORE = "tumblefen.total_score";
}
