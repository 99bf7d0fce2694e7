namespace Tumblefen.Frontend;

/// <summary>Shows advertisements.</summary>
public sealed class AdsManager : SingeltonBase<AdsManager>
{
    public void SetGamePlayBanner()
    {
    }
}
