using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>The flat red apple, which is seen to crack before it comes apart.</summary>
public sealed class RedApple : SplittingApple
{
    const string SplitPath = "Fruit/RedAppleSplit";
    const string CrackClip = "RedAppleSplit";

    protected override float SplitDelay => 0.5f;

    protected override void OnCracked() => PlayAnimation(CrackClip);

    protected override AppleHalves ShowHalves()
    {
        var halves = CopyOf<RedAppleSplit>(SplitPath);
        Log.Info("INSTANTIATE splitTimer_TimerFinished");
        return halves;
    }
}
