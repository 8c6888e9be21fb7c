namespace Halvorin.Common;

/// <summary>The player's standing, which is saved as it changes, and the figures of the level in play.</summary>
public sealed class manager(KeyValueStore keys)
{
    const int FirstCash = 1000;

    public int totalCash { get => keys.GetInt(Key.TotalCash); set => keys.SetInt(Key.TotalCash, value); }

    /// <summary>The best level cash.</summary>
    public int ShowHighestScore { get => keys.GetInt("ShowHighestScore"); set => keys.SetInt("ShowHighestScore", value); }

    public int xp_level { get => keys.GetInt("xp_level"); set => keys.SetInt("xp_level", value); }
    public float xp_value { get => keys.GetFloat("xp_value"); set => keys.SetFloat("xp_value", value); }

    /// <summary>The experience that fills the bar.</summary>
    public int XpMax => xp_level * 500 + 500;

    public int mode1_star { get => keys.GetInt("mode1_star"); set => keys.SetInt("mode1_star", value); }
    public int mode2_star => keys.GetInt("mode2_star");
    public int mode3_star => keys.GetInt("mode3_star");
    public bool isMode2Unlock { get => keys.GetBool("isMode2Unlock"); set => keys.SetBool("isMode2Unlock", value); }
    public bool isMode3Unlock { get => keys.GetBool("isMode3Unlock"); set => keys.SetBool("isMode3Unlock", value); }

    /// <summary>The figure behind the row of pudding icons. Nothing raises it.</summary>
    public int total_pudding => keys.GetInt("total_pudding");

    /// <summary>Levels ended since the last rate prompt.</summary>
    public int rateUs_counting { get => keys.GetInt("rateUs_counting"); set => keys.SetInt("rateUs_counting", value); }

    /// <summary>The player agreed to rate the game.</summary>
    public bool isRateus { get => keys.GetBool("isRateus"); set => keys.SetBool("isRateus", value); }

    /// <summary>The first rate prompt has been shown, so the next comes after ten levels.</summary>
    public bool is_rate10 { get => keys.GetBool("is_rate10"); set => keys.SetBool("is_rate10", value); }

    public int totalCustomers { get; set; } = 7;
    public int levelTarget { get; set; }

    /// <summary>The minutes of the level's time limit.</summary>
    public int levelTimeMint { get; set; }

    public int levelTimeSec { get; set; }
    public int LevelSeconds => levelTimeMint * 60 + levelTimeSec;
    public bool isTimeOut { get; set; }

    /// <summary>The figure on the customers-left counter.</summary>
    public int TotalCustomerLeft { get; set; }

    /// <summary>Something was thrown away, and <see cref="DustbinFee"/> waits to be charged.</summary>
    public bool isDustbinAnim { get; set; }

    public int DustbinFee { get; set; }

    /// <summary>Runs when a scene that carries the manager starts: writes the first-run defaults.</summary>
    public void Start()
    {
        isDustbinAnim = false;
        keys.SetDefault(Key.TotalCash, FirstCash);
        keys.SetDefaults(0, "isRateus", "is_rate10", "rateUs_counting", "ShowHighestScore", "isMode2Unlock", "isMode3Unlock",
            "mode1_star", "mode2_star", "mode3_star", "xp_level");
        if (!keys.HasKey("xp_value")) xp_value = 0;
    }

    /// <summary>The object by which a scene carries the manager.</summary>
    public SceneObject Carrier() => new("manager") { Components = [new OnStart(Start)] };
}
