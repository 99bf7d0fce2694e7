namespace Tumblefen.Frontend;

/// <summary>The addresses that lead out of the game.</summary>
public sealed class OutwardLinks : DataAsset
{
    public string StorePage = "";
    public string SocialPage = "";

    /// <summary>The host alone.</summary>
    public string Microblog = "";

    public string MicroblogProfile = "";
    public string MicroblogHandle = "";
    public string HelpPage = "";
    public string TermsPage = "";

    public static OutwardLinks Current => Engine.Current.Assets.Data<OutwardLinks>(nameof(OutwardLinks)) ?? new();
}
