namespace Tumblefen.Frontend;

/// <summary>Marks a panel beside which the rectangle banner replaces the bottom one.</summary>
public sealed class Popup : Component
{
    protected override void OnActivate()
    {
        AdsManager.Instance.isRectZone = true;
        AdsManager.Instance.ShowRectBanner();
    }

    protected override void OnDeactivate()
    {
        AdsManager.Instance.isRectZone = false;
        AdsManager.Instance.HideRectBanner();
    }
}
