namespace Halvorin.Ads;

// The banner, which the menus ask for and every other screen hides.
public sealed partial class AdEngine
{
    /// <summary>Network 4's banners on screen.</summary>
    readonly List<INet4View> arrayList = [];

    public PriorityList bannerPriority { get; } = new(INet3.Code, INet4.Code);

    /// <summary>A banner is wanted.</summary>
    public bool is_banner { get; private set; }

    public void UnHide_Ads() => RequestBannerAd(BannerPos.Bottom_Center, BannerPos.Bottom_Center);

    /// <summary>Network 3's banner goes to the top whatever <paramref name="Top"/> says.</summary>
    public void UnHide_Ads(bool Top) =>
        RequestBannerAd(BannerPos.Top_Center, Top ? BannerPos.Top_Center : BannerPos.Bottom_Center);

    public void Hide_Ads()
    {
        is_banner = false;
        Destroy_adview();
        if (net3.isInitializeAds) Guarded("Hiding the banner", net3.HideBanner);
    }

    /// <summary>Readies the next network for the next time that a banner is asked for.</summary>
    public void Banner_load_failed() => init_banner(change_bannerPriority());

    /// <summary>Moves on to the next network, round and round the list, and returns it.</summary>
    public int change_bannerPriority()
    {
        if (!bannerPriority.Advance()) bannerPriority.Restart();
        return bannerPriority.Current;
    }

    /// <summary>Sets one network up for banners, unless the ad server wants none.</summary>
    public void init_banner(int id)
    {
        if (!bannerPriority.IsEmpty) SetUp(id);
    }

    void initializebannerSdk() => init_banner(bannerPriority.Current);

    void Destroy_adview()
    {
        foreach (INet4View view in arrayList) view.Destroy();
        arrayList.Clear();
    }

    void RequestBannerAd(BannerPos onNet3, BannerPos onNet4)
    {
        if (bannerPriority.IsEmpty) return;
        is_banner = true;
        switch (bannerPriority.Current)
        {
            case INet3.Code when net3.isInitializeAds: Guarded("Showing the banner", () => net3.ShowBanner(onNet3)); break;
            case INet4.Code when Net4Configured: net4.RequestView(settings.Net4AdViewZoneId, onNet4); break;
        }
    }
}
