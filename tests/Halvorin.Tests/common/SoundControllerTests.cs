/*
 * Checks which sounds reach the speaker and on which channel. The effects test gives the game a
 * speaker on which nothing ends by itself, so overlapping sounds can be read off afterwards. The
 * music test runs a whole playthrough and reloads its scene many times, collecting the tunes that
 * come up.
 */
namespace Halvorin.Tests.Common;

public class SoundControllerTests
{
    [Fact]
    public void Effects_overlap_on_the_second_source_and_are_silent_when_switched_off()
    {
        var speaker = new EndlessSpeaker();
        var game = new Game(new Surroundings().Services with { Speaker = speaker }, 1, (_, name) => new(name));
        game.Sound.PlayStar();
        game.Sound.PlayCoinCollect();
        game.Sound.PlaylevelFail();
        // The star played after this must leave no trace, so it appears only once in the expected
        // lists.
        game.Flags.isSound = false;
        game.Sound.PlayStar();

        Assert.Equal([[Sounds.star], [Sounds.coinCollect, Sounds.levelFail]], speaker.Playing.Values);
    }

    /// <summary>
    /// The order of the two checks matters: the first shows that plain menu visits keep the tune,
    /// before visits from a venue level bring in the other one.
    /// </summary>
    [Fact]
    public void The_menu_tune_is_drawn_anew_only_after_a_venue_level_and_every_tune_can_come_up()
    {
        var play = Playthrough.AtTitle();

        Assert.Equal([Sounds.Calypso], TunesAfter(MusicSide.Menu));
        Assert.Equal([Sounds.Calypso, Sounds.Shanty], TunesAfter(MusicSide.VenueLevel));

        // Twenty visits give a random draw ample chance to bring up each tune. Single fails unless
        // exactly one sound is audible, so an old tune that kept playing under the new one would
        // be noticed.
        HashSet<Sound> TunesAfter(MusicSide side)
        {
            HashSet<Sound> tunes = [];
            for (int visit = 0; visit < 20; visit++)
            {
                play.Game.Sound.MusicPicker.Request(side);
                play.Step();
                play.Game.ReloadScene();
                play.Step();
                tunes.Add(play.Outside.Audible.Single());
            }
            return tunes;
        }
    }

    /// <summary>Whatever it is given plays until it is stopped.</summary>
    sealed class EndlessSpeaker : ISpeaker
    {
        /// <summary>
        /// Sorted by channel, so that the test can compare the values in a fixed order.
        /// </summary>
        public SortedDictionary<int, List<Sound>> Playing { get; } = [];

        /// <summary>
        /// Adds to what the channel already plays instead of replacing it, which is how an overlap
        /// becomes visible.
        /// </summary>
        public void Play(int channel, Sound sound, float volume, bool loop) =>
            Playing[channel] = [.. Playing.GetValueOrDefault(channel, []), sound];

        public bool IsPlaying(int channel) => Playing.ContainsKey(channel);

        public void Stop(int channel) => Playing.Remove(channel);

        public void SetVolume(int channel, float volume) { }

        public void SetMasterVolume(float volume) { }
    }
}
