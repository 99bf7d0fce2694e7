namespace Tumblefen.Platform.Services;

/// <summary>What the service reports once a rewarded video has been watched.</summary>
public sealed record AdReward(double Amount, string Name, string Tag, bool IsValid, string CustomText);
