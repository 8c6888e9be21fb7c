using Halvorin.VenueLevel;

namespace Halvorin.Tests.VenueKitchen;

/// <summary>Ways about the venues' kitchens, for a level in which nobody comes unless a test sends for them.</summary>
static class Galley
{
    /// <summary>A level that has just begun, with these keys on top of what its gates require.</summary>
    public static Playthrough Open(int level, params (string Key, int Value)[] keys)
    {
        var play = Playthrough.InVenueLevel(level, game => Array.ForEach(keys, key => game.Keys.SetInt(key.Key, key.Value)));
        foreach (Venue venue in Enum.GetValues<Venue>()) play.Game.Venue[venue].Quota = 0;
        play.Step();
        return play;
    }

    extension(Playthrough play)
    {
        SceneObject Kitchen => play[$"{VenueState.RootName(play.Game.Venue.levelno)}/kitchen"];

        public SceneObject Worktop => play.Kitchen["worktop"];

        public SceneObject Bin => play.Kitchen.Tree().Single(thing => thing.Tag == Tags.Dustbin);

        /// <summary>Goes to a venue and waits for its only customer, who orders these. It must be early in the level.</summary>
        public Diner Order(Venue venue, params string[] items)
        {
            OrderDecks decks = play["levelLoader"].Get<ravovoDataEntry>()[venue];
            decks.custOrderNO.Clear();
            decks.custItemNO.Clear();
            decks.custOrderNO.Enqueue(items.Length - 1);
            foreach (string item in items) decks.custItemNO.Enqueue(Menu.Of(venue).ToList().FindIndex(kind => kind.Name == item));
            play.Game.Venue[venue].Quota = 1;

            play.GoTo(venue);
            play.WaitUntil(() => play.Game.FindWithTag(Tags.Customer)?.Get<Diner>().Visit == Visit.Waiting);
            return play.Game.FindWithTag(Tags.Customer)!.Get<Diner>();
        }

        public void GoTo(Venue venue)
        {
            if (venue != play.Game.Venue.levelno) play.Tap($"level_btn{(int)venue}");
        }

        public void TapAll(params string[] names) => Array.ForEach(names, play.Tap);

        /// <summary>Makes a thing of the menu as a player would, and returns what is to be carried to the customer.</summary>
        public SceneObject Prepare(MenuItem item)
        {
            string[] parts = item.Name.Split('+');
            if (parts[0] is "octopus" or "fish" or "mashroom")
            {
                play.TapAll("generatePlate1", parts[0] == "octopus" ? "ocotpus_bowl" : $"{parts[0]}_bowl");
                play.Wait(8);
                play.TapAll([$"worktop/{parts[0]}1", .. parts[1..].Select(sauce => $"worktop/{sauce}")]);
                return play.Worktop["plate"];
            }

            if (item.Name.EndsWith("_soop"))
                play.TapAll([.. Enumerable.Repeat("generatedBowls", 4), $"soup{char.ToUpper(item.Name[0])}{item.Name[1..^5]}"]);
            else if (item.Name.StartsWith("juice")) play.Tap($"JuiceData/{item.Name}");
            else if (item.Name == "coffee") play.Tap("coffee_place1");

            play.WaitUntil(() => play.Worktop.Children.Any(thing => thing.Sprite == item.Picture), limit: 12);
            return play.Worktop.Children.Single(thing => thing.Sprite == item.Picture);
        }

        public SceneObject Prepare(string dish) => play.Prepare(Menu.Zombie.Named(dish));
    }
}
