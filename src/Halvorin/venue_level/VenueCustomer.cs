/*
 * Adapts the common diner to a venue, by overriding the steps of a visit from order to departure.
 * What differs between venues comes from the VenueRules that each sealed class passes in.
 * Customers of one venue share its VenueCrowd, whose warning flag VenueButton reads. Sounds depend
 * on the venue being on screen; patience, earnings and counts do not.
 */
using Halvorin.Common;

namespace Halvorin.VenueLevel;

/// <summary>A venue's customer, who keeps its button informed and speaks only while the venue is on screen.</summary>
public abstract class VenueCustomer(VenueRules rules, Seat seat, Voice voice) : Diner(seat, voice)
{
    /// <summary>Below this patience the venue's button warns the player.</summary>
    const float AboutToLeave = 25;

    protected override LevelState Level => Game.Venue;

    protected override int Bonus => rules.Bonus;

    protected override bool IsPatienceHeld => base.IsPatienceHeld || Level.IsTutorialPending;

    protected override bool OwesAtTimeOut => Visit != Visit.Leaving;

    VenueCrowd Crowd => Game.Venue[rules.Venue];

    bool IsInView => Game.Venue.levelno == rules.Venue;

    public override void RaisePatience()
    {
        if (rules.IsCheeredByServing) base.RaisePatience();
    }

    protected override int PriceOf(SceneObject orderItem) => Prices.InVenue(rules.Venue, orderItem.Name, Keys);

    /// <summary>
    /// The extra time comes before the view check, so that customers out of sight get it too: three
    /// slow dishes add 0.6.
    /// </summary>
    protected override void OnOrdered()
    {
        chkTime();
        if (!IsInView) return;
        int greeting = 1 + Stage.Cosmetic.Next(Sounds.man_hello.Count);
        if (Voice == Voice.Girl) Sound.Play_girl_hello(greeting);
        else Sound.Play_man_hello(greeting);
    }

    /// <summary>
    /// This only raises the flag. OnLeaving lowers it for the whole crowd, and another customer
    /// below 25 raises it again at the next tick.
    /// </summary>
    protected override void OnPatienceTick()
    {
        if (currentTym < AboutToLeave) Crowd.IsCustomerGoing = true;
    }

    protected override void OnWaitOver()
    {
        if (!IsInView) return;
        if (Mood == Mood.Sad) Grumble();
        else if (Voice != Voice.Girl) Sound.PlayBoyServe();
        else if (Mood == Mood.Happy) Sound.PlayGirlThankYou();
        else Sound.PlayGirlServe();
    }

    protected override void OnReckoned(int tip)
    {
        Keys.AddInt("tipEarnings", tip);
        Keys.AddInt(IsServedInFull ? "customerServeCounting" : "customerLossCounting", 1);
    }

    /// <summary>
    /// Takes back the OnScreen++ of VenueGenerator.Welcome. The three tags all count towards one
    /// key.
    /// </summary>
    protected override void OnLeaving()
    {
        manager.TotalCustomerLeft--;
        Crowd.OnScreen--;
        Crowd.IsCustomerGoing = false;
        int candies = Items.Count(item => item.Tag is "ordered+boilEgg" or "ordered+cookie" or "ordered+cupcake");
        Keys.AddInt("puddingServeCounting", candies);
    }

    /// <summary>Allows more time for each slow dish in the order.</summary>
    void chkTime() => customerWaitingTime += 0.2f * Items.Count(item => item.Tag == "order+alu");
}

public sealed class customer_ravovo(Seat seat, Voice voice) : VenueCustomer(VenueRules.Zombie, seat, voice);

public sealed class customer_casino(Seat seat, Voice voice) : VenueCustomer(VenueRules.Casino, seat, voice);

public sealed class customer_pool(Seat seat, Voice voice) : VenueCustomer(VenueRules.Pool, seat, voice);
