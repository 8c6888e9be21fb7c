using Halvorin.Common;

namespace Halvorin.Shell;

/// <summary>One of the daily bonus's gifts.</summary>
/// <param name="Button">Its animator wiggles it.</param>
/// <param name="upper_base">The lid, which takes the press; its animator throws it off.</param>
/// <param name="shine">What lay inside.</param>
/// <param name="particle">The coins that fly to the purse.</param>
public sealed record Gift(SceneObject Button, SceneObject upper_base, SceneObject shine, SceneObject particle);

/// <summary>The objects of the daily bonus.</summary>
/// <param name="congo">The congratulation, which holds <paramref name="labelBonus"/>.</param>
public sealed record GiftPanel(
    SceneObject Root, IReadOnlyList<Gift> Gifts, SceneObject congo, Label labelBonus, SceneObject daily_bonus_claim);

/// <summary>Offers a gift of coins once in each calendar day of the player's clock, but not on the very first.</summary>
public sealed class Daily_Bonus_Controller(Func<Daily_Bonus_Controller, GiftPanel> buildPanel) : Behaviour
{
    const string LastClaimKey = "CurDate3";
    const int LeastCoins = 200, MostCoins = 500, CoinsPerStep = 4;

    int bonusCoin, owed;
    Gift? chosen;
    bool isClaimed;

    public bool IsGiftChosen => chosen is not null;

    /// <summary>Built only on a day when a bonus is due.</summary>
    GiftPanel dailyBonus => field ??= buildPanel(this);

    TimeProvider Clock => Stage.Services.Clock;

    /// <summary>Opens a gift, numbered from 1.</summary>
    public void dailyBonusBtn(int number)
    {
        chosen = dailyBonus.Gifts[number - 1];
        StopRoutine(nameof(dailyPromptBtnAnimation));
        Wiggle(null);
        foreach (Gift gift in dailyBonus.Gifts) gift.Button.SetTouchable(false);

        chosen.upper_base.Animator.Enabled = true;
        chosen.shine.Show();
        Sound.PlayRestaurantBuyPrompt();
        StartRoutine(dailyPromptBtnClick1());
    }

    public void Clicked_Bonus_Button_Ok()
    {
        if (isClaimed) return;
        isClaimed = true;
        owed = bonusCoin;

        dailyBonus.Root.Animator.SetBool("exit", true);
        StartRoutine(dailyExit());
        Sound.PlayStar();
        StartRoutine(coinIncreament_co());
        chosen?.particle.Show();
        SaveDate();
    }

    protected internal override void Start()
    {
        bonusCoin = Stage.Random.Next(LeastCoins, MostCoins + 1);
        DateTimeOffset? installationDate = DateText.Read(Keys.GetString(LastClaimKey));
        if (installationDate is null) SaveDate();

        Game.Flags.isWelcomeTutCome = installationDate is { } last && LocalDate(last) < LocalDate(Clock.GetUtcNow());
        if (Game.Flags.isWelcomeTutCome) Offer();
    }

    protected override void OnDisable() => Pay(owed);

    void Offer()
    {
        Object.Add(dailyBonus.Root).Show();
        dailyBonus.labelBonus.Show(bonusCoin);
        StartRoutine(dailyPromptBtnAnimation());
    }

    /// <summary>The gifts take turns to wiggle.</summary>
    IEnumerable<Wait> dailyPromptBtnAnimation()
    {
        for (int turn = 0; ; turn++)
        {
            yield return Wait.Seconds(0.4f);
            Wiggle(dailyBonus.Gifts[turn % dailyBonus.Gifts.Count]);
        }
    }

    IEnumerable<Wait> dailyPromptBtnClick1()
    {
        yield return Wait.Seconds(1);
        dailyBonus.daily_bonus_claim.Show();
        dailyBonus.congo.Show();
        Sound.PlayCoinCollect();
    }

    IEnumerable<Wait> dailyExit()
    {
        yield return Wait.Seconds(1);
        dailyBonus.Root.Hide();
    }

    IEnumerable<Wait> coinIncreament_co()
    {
        while (owed > 0)
        {
            Pay(Math.Min(owed, CoinsPerStep));
            yield return Wait.Frame;
        }
    }

    void Pay(int coins)
    {
        if (coins == 0) return;
        manager.totalCash += coins;
        owed -= coins;
    }

    void Wiggle(Gift? one)
    {
        foreach (Gift gift in dailyBonus.Gifts) gift.Button.Animator.Enabled = gift == one;
    }

    void SaveDate() => Keys.SetString(LastClaimKey, DateText.Write(Clock.GetUtcNow()));

    DateTime LocalDate(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, Clock.LocalTimeZone).Date;
}
