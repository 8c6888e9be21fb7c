namespace Halvorin.Common;

/// <summary>The sound player. It lives for the whole run, with the menu music on its child "BG".</summary>
public sealed class SoundController : Behaviour
{
    AudioSource[] audioSources = [];

    /// <summary>The first of the two one-shot sources; the sound switch turns its volume down and scenes mute it.</summary>
    public AudioSource Effects => audioSources[0];

    /// <summary>The menu music.</summary>
    public AudioSource Music => Object["BG"].Get<AudioSource>();

    public changeRandomBGSOUND MusicPicker => Object["BG"].Get<changeRandomBGSOUND>();

    internal static SceneObject Build() => new("SoundController")
    {
        Components = [new AudioSource(), new AudioSource()],
        Children = [new("BG") { Components = [new AudioSource(Sounds.Calypso) { Enabled = false }, new changeRandomBGSOUND()] }],
    };

    public void Play_btnSound() => PlayAtFullVolume(Sounds.btn_sound);
    public void PlayStar() => PlayAtFullVolume(Sounds.star);
    public void PlaylevelCompleted() => PlayAtFullVolume(Sounds.levelCompleted);
    public void PlaynotCompatible() => PlayAtFullVolume(Sounds.notCompatible);
    public void Play_changescenebtnSound() => PlayAtFullVolume(Sounds.Scenechange_sound);
    public void play_casinosound() => PlayAtFullVolume(Sounds.casino_sound);
    public void PlayClickSound() => PlayAtFullVolume(Sounds.ClickSound);

    public void PlayCoinCollect() => swithAudioSources(Sounds.coinCollect);
    public void PlaycoinIncrease() => swithAudioSources(Sounds.coinIncrease);
    public void PlaylevelFail() => swithAudioSources(Sounds.levelFail);
    public void PlaypromptCome() => swithAudioSources(Sounds.promptCome);
    public void PlaypromptExit() => swithAudioSources(Sounds.promptExit);
    public void PlayplatePlaces() => swithAudioSources(Sounds.platePlaces);
    public void PlayItemCanNotBePlaced() => swithAudioSources(Sounds.itemCanNotBePlaced);
    public void PlaycoldrinkReady() => swithAudioSources(Sounds.coldrinkReady);
    public void PlayToastReady() => swithAudioSources(Sounds.toast_ready);
    public void PlaytikkiReady() => swithAudioSources(Sounds.itemReady);
    public void Play_cruisesound() => swithAudioSources(Sounds.cruise_sound);
    public void play_titlesound() => swithAudioSources(Sounds.title_sound);
    public void play_poolsound() => swithAudioSources(Sounds.pool_sound);
    public void PlayStoreItemBuy() => swithAudioSources(Sounds.store_item_buy);
    public void PlayRestaurantBuyPrompt() => swithAudioSources(Sounds.restaurant_buy_prompt);
    public void Playman_voice() => swithAudioSources(Sounds.boy_come);
    public void Playwoman_voice() => swithAudioSources(Sounds.Girl_come);
    public void PlayBoyServe() => swithAudioSources(Sounds.boy_serve);
    public void PlayGirlServe() => swithAudioSources(Sounds.girl_serve);
    public void PlayBoyBabyServe() => swithAudioSources(Sounds.boy_baby_serve);
    public void PlayGirlThankYou() => swithAudioSources(Sounds.girl_thankyou);
    public void PlayBoyloss() => swithAudioSources(Sounds.boy_loss);
    public void PlayGirlloss() => swithAudioSources(Sounds.girl_loss);

    /// <summary>One of four men's greetings, numbered from 1.</summary>
    public void Play_man_hello(int number) => swithAudioSources(Sounds.man_hello[number - 1]);

    /// <summary>One of four women's greetings, numbered from 1.</summary>
    public void Play_girl_hello(int number) => swithAudioSources(Sounds.girl_hello[number - 1]);

    /// <summary>Plays an effect, if effects are on, without cutting off one that is playing.</summary>
    public void swithAudioSources(Sound clip)
    {
        if (Game.Flags.isSound) audioSources[Effects.IsPlaying ? 1 : 0].PlayOneShot(clip);
    }

    /// <summary>Cuts off every effect.</summary>
    public void stopColdrinkSound()
    {
        foreach (AudioSource source in audioSources) source.Stop();
    }

    protected override void Awake() => audioSources = [.. Object.Components.OfType<AudioSource>()];

    void PlayAtFullVolume(Sound clip)
    {
        Effects.Volume = 1;
        swithAudioSources(clip);
    }
}

/// <summary>Which half of the game the music was last asked to suit.</summary>
public enum MusicSide { Menu, VenueLevel }

/// <summary>Draws a new menu tune when the player comes back from a venue level.</summary>
public sealed class changeRandomBGSOUND : Behaviour
{
    static readonly IReadOnlyList<Sound> bgMusics = [Sounds.Calypso, Sounds.Shanty];

    MusicSide soundvalue, previoussoundvalue;

    public void Request(MusicSide side) => soundvalue = side;

    protected internal override void Update()
    {
        if (soundvalue == MusicSide.Menu && previoussoundvalue != MusicSide.Menu) othersound();
        previoussoundvalue = soundvalue;
    }

    void othersound()
    {
        var music = Object.Get<AudioSource>();
        music.Clip = bgMusics[Stage.Cosmetic.Next(bgMusics.Count)];
        music.Play();
    }
}
