namespace Halvorin.Restaurant;

/// <summary>The halls that are for sale, by their mode numbers.</summary>
public enum Hall { Grill = 2, Bar = 3 }

/// <summary>The lit signs of the promenade.</summary>
[Flags]
public enum Signs { None = 0, Cup = 1, Burger = 2, Wine = 4, Drink = 8, Store = 16 }

// The sale of the two other halls, the server's gift, and the blinking of the signs.
public sealed partial class home
{
    public const int HallPrice = 5000, ClaimAmount = 8000;

    /// <summary>Each beat darkens some signs, some more for each hall that is owned, lights others, and lasts a while.</summary>
    static readonly Beat[] Lighting =
    [
        new(0.5f),
        new(0.8f, Dark: Signs.Store, WithGrill: Signs.Burger, Lit: Signs.Cup | Signs.Wine),
        new(0.7f, WithBar: Signs.Drink, Lit: Signs.Wine | Signs.Store | Signs.Burger),
        new(0.5f, Dark: Signs.Cup, WithGrill: Signs.Burger, Lit: Signs.Drink),
        new(0.8f, Dark: Signs.Store, WithBar: Signs.Drink, Lit: Signs.Burger),
        new(0.3f, Dark: Signs.Cup, WithGrill: Signs.Wine, Lit: Signs.Store | Signs.Drink),
    ];

    /// <summary>The hall whose for-sale prompt is up.</summary>
    public Hall? OnOffer { get; private set; }

    /// <summary>The prompt is saying that the cash falls short.</summary>
    public bool IsSorry { get; private set; }

    /// <summary>The server prompt is up. Nothing in the game raises it at present.</summary>
    public bool IsGiftWaiting { get; set; }

    public Signs DarkSigns { get; private set; }

    public bool Owns(Hall hall) => hall == Hall.Grill ? manager.isMode2Unlock : manager.isMode3Unlock;

    public void mode2_forSale_btn() => Offer(Hall.Grill);

    public void mode3_forSale_btn() => Offer(Hall.Bar);

    public void crossBtn() => OnOffer = null;

    /// <summary>The buy button of the for-sale prompts.</summary>
    public void saleOky_btn()
    {
        if (OnOffer is not { } hall) return;
        if (manager.totalCash < HallPrice)
        {
            StopRoutine(nameof(sorryLbl_co));
            StartRoutine(sorryLbl_co());
            return;
        }

        if (hall == Hall.Grill) manager.isMode2Unlock = true;
        else manager.isMode3Unlock = true;
        manager.totalCash -= HallPrice;
        OnOffer = null;
    }

    public void claim_btn()
    {
        if (IsGiftWaiting) manager.totalCash += ClaimAmount;
        IsGiftWaiting = false;
    }

    void Offer(Hall hall)
    {
        if (Owns(hall)) Game.Notify($"The {hall} is yours, and its sign is lit. It has no levels.");
        else (OnOffer, IsSorry) = (hall, false);
    }

    IEnumerable<Wait> sorryLbl_co()
    {
        IsSorry = true;
        yield return Wait.Seconds(2);
        IsSorry = false;
    }

    IEnumerable<Wait> home_pg_lighting_anim()
    {
        while (true)
        {
            foreach (Beat beat in Lighting)
            {
                DarkSigns = (DarkSigns & ~beat.Lit) | beat.Dark;
                if (Owns(Hall.Grill)) DarkSigns |= beat.WithGrill;
                if (Owns(Hall.Bar)) DarkSigns |= beat.WithBar;
                yield return Wait.Seconds(beat.Seconds);
            }
        }
    }

    sealed record Beat(
        float Seconds, Signs Dark = default, Signs WithGrill = default, Signs WithBar = default, Signs Lit = default);
}
