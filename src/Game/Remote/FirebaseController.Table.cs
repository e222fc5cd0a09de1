/*
 * Declares the tuning values that can be set remotely, each as a static property whose Remote
 * attribute holds the default and the limits. The properties call Read anew at every access, so a
 * copy kept by a caller does not follow later changes. Attribute arguments must be constants,
 * which is why the text patterns are put together from const strings. Code elsewhere relies on
 * these limits, so widening one means checking the places that use the value.
 */
namespace Korvane.Game;

// The game's whole tuning. A value that does not fit its key gives way to the built-in default; but an integer or a flag that
// is no whole number at all leaves the value in force.
public sealed partial class FirebaseController
{
    /// <summary>
    /// Eight digits at most, so the largest amount, 99999999, still fits an int.
    /// </summary>
    private const string Amount = "[0-9]{1,8}";
    /// <summary>
    /// Two amounts joined by a dot, then optionally a dot and any further text up to the next
    /// hyphen, which separates rows. "150.130" and "150.130.7" fit; "150" does not.
    /// </summary>
    private const string CostRow = $@"\s*{Amount}\.{Amount}(\.[^-]*)?\s*";
    /// <summary>
    /// One row or more, with hyphens between them and none at the end.
    /// </summary>
    private const string CostRows = $"{CostRow}(-{CostRow})*";
    /// <summary>
    /// Four amounts or more. The doubled braces are the escape of an interpolated string, so the
    /// pattern itself reads {3,}.
    /// </summary>
    private const string RewardRow = $@"\s*{Amount}(\.{Amount}){{3,}}\s*";
    /// <summary>
    /// Seven rows of four amounts, in the form that RewardRow describes.
    /// </summary>
    private const string RewardTier = "400.600.800.2000 - 600.900.1200.3000 - 900.1350.1800.4500 - 1350.2030.2700.6750 - "
        + "2030.3040.4050.10130 - 3040.4560.6080.15190 - 4560.6830.9110.22780";

    /// <summary>
    /// Far enough below the limit of an int, about 2.1 billion, that twenty such amounts can still
    /// be added up.
    /// </summary>
    private const int MostCoins = 100_000_000;
    /// <summary>
    /// Keeps the receivers' minimum and maximum speed above zero; the limits that start at 0 below
    /// allow standing still.
    /// </summary>
    private const float SlowestRun = 0.5f;
    private const float FastestRun = 50;

    // The match
    [Remote(3, Min = 1, Max = 99)] public static int PlayerGameTurnCount => Read<int>();
    /// <summary>
    /// Has no limits, so any whole number is accepted, negative ones and those above 100 included.
    /// </summary>
    [Remote(100)] public static int TurnCountPercentage => Read<int>();
    [Remote(3, Min = 1, Max = 99)] public static int AttemptCount => Read<int>();
    [Remote(3, Min = 1, Max = 99)] public static int AttemptCountStartOnMiddle => Read<int>();
    [Remote(0)] public static int MiddleStartChance => Read<int>();
    [Remote(0, Min = 0, Max = 100)] public static int MiddleStartPercentage => Read<int>();
    [Remote(0)] public static int EnemyPlaysLastTurn => Read<int>();
    /// <summary>
    /// Flags write their default as 0 or 1, the same whole-number form that a remote value needs.
    /// </summary>
    [Remote(1)] public static bool EndLevelSelectionActive => Read<bool>();
    [Remote("")] public static string LevelInfo => Read<string>();
    [Remote("")] public static string LevelList => Read<string>();
    [Remote(0)] public static bool KickActive => Read<bool>();
    /// <summary>
    /// The lower limit rules out zero and negative speeds, with which the slider would not advance.
    /// </summary>
    [Remote(1, Min = 0.01, Max = 100)] public static float KickPowerSliderSpeed => Read<float>();
    [Remote(1, Min = 0.01, Max = 100)] public static float KickAimArcSpeed => Read<float>();

    // The receivers
    [Remote(5, Min = SlowestRun, Max = FastestRun)] public static float PlayerMinSpeed => Read<float>();
    [Remote(8, Min = SlowestRun, Max = FastestRun)] public static float PlayerMaxSpeed => Read<float>();
    /// <summary>
    /// At least 1, so neither zero nor a negative number of matches gets through.
    /// </summary>
    [Remote(10, Min = 1)] public static int PlayerMaxSpeedReachMatchCount => Read<int>();
    /// <summary>
    /// May be 0, unlike the two speeds above.
    /// </summary>
    [Remote(1, Min = 0, Max = FastestRun)] public static float PlayerEmptyStaminaSpeed => Read<float>();
    [Remote(100, Min = 1)] public static float PlayerMinStamina => Read<float>();
    [Remote(200, Min = 1)] public static float PlayerMaxStamina => Read<float>();
    [Remote(10, Min = 1)] public static int PlayerMaxStaminaReachMatchCount => Read<int>();
    [Remote(5, Min = 0)] public static float PlayerStaminaDecreaseOnSwipe => Read<float>();
    [Remote(1)] public static float HorizontalMovetimeMultiplier => Read<float>();
    /// <summary>
    /// Stays between 0.1 and 20, so the radius can be neither zero nor negative.
    /// </summary>
    [Remote(2.2, Min = 0.1, Max = 20)] public static float PlayerSphereColliderRadius => Read<float>();
    [Remote(0)] public static bool UseCorrectStaminaCalculations => Read<bool>();
    [Remote(0)] public static bool UseCorrectStaminaCalculationsInMultiplayer => Read<bool>();
    [Remote(0)] public static bool UseIndividualPlayerPowerInSinglePlayer => Read<bool>();
    [Remote(0)] public static bool UseIndividualPlayerPowerInMultiPlayer => Read<bool>();

    // The opponent
    [Remote(5, Min = 0, Max = FastestRun)] public static float EnemyMinSpeed => Read<float>();
    [Remote(8, Min = 0, Max = FastestRun)] public static float EnemyMaxSpeed => Read<float>();
    [Remote(10, Min = 1)] public static int EnemyMaxSpeedReachMatchCount => Read<int>();
    [Remote(20)] public static float EnemyMinWinRate => Read<float>();
    [Remote(999)] public static int EnemyWinRateClampLimit => Read<int>();
    [Remote(10, Min = 1)] public static int EnemyMaxWinRateReachMatchCount => Read<int>();
    /// <summary>
    /// This and the next value are both distances, so neither may be negative; the direction lies
    /// in which of the two is used.
    /// </summary>
    [Remote(3, Min = 0, Max = 100)] public static int OpponentPowerDifferenceDown => Read<int>();
    [Remote(5, Min = 0, Max = 100)] public static int OpponentPowerDifferenceUp => Read<int>();

    // What is shown
    [Remote(0)] public static int StadiumWidthOption => Read<int>();
    [Remote(0)] public static int LineDrawOption => Read<int>();
    [Remote(0)] public static int LineEndingOption => Read<int>();
    [Remote(1)] public static bool SpectatorOn => Read<bool>();
    [Remote(0)] public static bool DeadParticleActive => Read<bool>();
    [Remote(1)] public static bool VersusPanelActive => Read<bool>();
    /// <summary>
    /// A value out of range is not moved to the nearest limit: 5 gives the default of 30, not 10.
    /// </summary>
    [Remote(30, Min = 10, Max = 1000)] public static int TargetFrameRate => Read<int>();
    [Remote(40)] public static int PerformanceMinFPS => Read<int>();

    // The career
    [Remote(1)] public static int YearMetaActive => Read<int>();
    [Remote(0)] public static bool LongHistoryActive => Read<bool>();
    [Remote(0)] public static int LeaguesIncremental => Read<int>();

    // Coins
    [Remote(200, Min = 0, Max = MostCoins)] public static int StartGoldAmount => Read<int>();
    [Remote(150, Min = 0, Max = MostCoins)] public static int StoreFreeGoldAmount => Read<int>();
    /// <summary>
    /// Without a Shape, any text is accepted here and in the next price list.
    /// </summary>
    [Remote("300")] public static string StoreJerseyPagePrices => Read<string>();
    [Remote("300")] public static string StoreJerseyColorPagePrices => Read<string>();

    /// <summary>
    /// The default repeats the seven rows of RewardTier and so has fourteen. The shape asks for one
    /// row and at least six more, so a remote list with fewer than seven is replaced by the
    /// default.
    /// </summary>
    [Remote($"{RewardTier} - {RewardTier}", Shape = $"{RewardRow}(-{RewardRow}){{6,}}")]
    public static string EconomyMatchWinMoneyRewardList => Read<string>();

    // The team
    [Remote(20, Min = 0, Max = 99)] public static int MinTeamPlayerRating => Read<int>();
    [Remote(0, Min = 0, Max = 899)] public static int ExtraTeamPlayerUpgradeAmount => Read<int>();
    [Remote(750, Min = 0)] public static int RefreshTalentMarketCost => Read<int>();
    /// <summary>
    /// Even the longest wait, 100,000 hours, is 360,000,000 seconds and fits an int.
    /// </summary>
    [Remote(24, Min = 1, Max = 100_000)] public static int RefreshTalentMarketDurationInHours => Read<int>();

    /// <summary>
    /// The default has sixteen rows, but the shape is content with one, so code that picks a row
    /// must go by the length of the list in force.
    /// </summary>
    [Remote("150.130 - 200.140 - 270.320 - 370.560 - 500.900 - 670.1340 - 910.1950 - 1230.2770 - 1650.3870 - 2230.5360 - "
        + "3020.7370 - 4070.10080 - 5500.13750 - 7420.18700 - 10020.25370 - 13520.34390", Shape = CostRows)]
    public static string EconomyTeamPlayerUpgradeAndBuyCostList => Read<string>();

    /// <summary>
    /// Four rows, each a repeat of the last row of the list above, so by default the costs stay
    /// level from there on.
    /// </summary>
    [Remote("13520.34390 - 13520.34390 - 13520.34390 - 13520.34390", Shape = CostRows)]
    public static string EconomyExtraTeamPlayerUpgradeAndBuyCostList => Read<string>();

    // Energy
    [Remote(0)] public static bool EnergySystemActive => Read<bool>();
    [Remote(5, Min = 1, Max = 999)] public static int MaxEnergyCount => Read<int>();
    /// <summary>
    /// The lower limit keeps the refill time from being zero or negative; there is no upper one.
    /// </summary>
    [Remote(300, Min = 1)] public static int EnergyRefillTime => Read<int>();
    [Remote(1, Min = 1, Max = 999)] public static int GainedEnergyWithVideo => Read<int>();
    /// <summary>
    /// Whole amounts with commas between them and spaces allowed around each: "1, 1, 2" fits, while
    /// "1,,2" and "1,1," do not.
    /// </summary>
    [Remote("1,1,2", Shape = $@"\s*{Amount}\s*(,\s*{Amount}\s*)*")] public static string RequiredEnergyForStep => Read<string>();
    [Remote("Korvane Zelmora")] public static string EnergyFullNotificationTitle => Read<string>();
    [Remote("Your energy is full. Ready for next game?")] public static string EnergyFullNotificationBody => Read<string>();

    // Adverts
    [Remote(30)] public static int InterstitialCooldown => Read<int>();
    [Remote(0)] public static int InterstitialIntervalChange => Read<int>();
    [Remote(0)] public static float InterstitialShowDelay => Read<float>();
    [Remote(0)] public static int DontShowInterstitialBeforeTurnCount => Read<int>();
    [Remote(1)] public static bool ShowRewardedForInsufficientFunds => Read<bool>();
    [Remote(2)] public static float ShowRewardedForInsufficientFundsLimitMultiplier => Read<float>();
    [Remote(2)] public static float ShowRewardedForInsufficientFundsEarnBasedLimitMultiplier => Read<float>();
    [Remote(0)] public static int ShowRewardedChanceForSufficientFunds => Read<int>();

    // Multiplayer
    [Remote(0)] public static bool MultiplayerActive => Read<bool>();
    [Remote(30, Min = 0, Max = MostCoins)] public static int MultiplayerGameReward => Read<int>();
    /// <summary>
    /// At least 1, so this value cannot be used to forbid matches with a player altogether.
    /// </summary>
    [Remote(2, Min = 1)] public static int MaxActiveMatchCountWithSamePlayer => Read<int>();
    /// <summary>
    /// Has no built-in default. RestServer puts "api/v1/" directly behind it to form every
    /// request's address.
    /// </summary>
    [Remote(IsAddress = true)] public static string ServerApiHost => Read<string>();
    /// <summary>
    /// One or more characters from "!" to "~", which is visible ASCII without spaces or line
    /// breaks, because RestServer sends the value as a request header.
    /// </summary>
    [Remote(Shape = "[!-~]+")] public static string ServerApiToken => Read<string>();
    [Remote(IsAddress = true)] public static string InviteLink => Read<string>();
}
