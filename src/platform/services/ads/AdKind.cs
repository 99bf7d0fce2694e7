/*
 * Names the kind of ad in IAdService's calls and events.
 */
namespace Tumblefen.Platform.Services;

public enum AdKind
{
    Banner,
    Interstitial,
    Video,
    RewardedVideo,
}
