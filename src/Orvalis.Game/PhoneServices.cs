namespace Velkaro;

/// <summary>The services of a phone that the game calls. The host fills in every one before the first scene.</summary>
public static class PhoneServices
{
    public static IGoogleSignIn Google { get; set; } = null!;

    public static IAppleSignIn Apple { get; set; } = null!;

    public static IStoreService Store { get; set; } = null!;

    public static IRewardedAdService Ads { get; set; } = null!;

    public static IPushService Push { get; set; } = null!;

    public static IAnalyticsService Analytics { get; set; } = null!;

    public static IAttributionService Attribution { get; set; } = null!;
}
