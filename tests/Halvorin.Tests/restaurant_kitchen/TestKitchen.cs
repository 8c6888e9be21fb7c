namespace Halvorin.Tests.RestaurantKitchen;

/// <summary>The first level with every dish on offer, and a guest who orders what a test needs.</summary>
static class TestKitchen
{
    public static Playthrough Open(params (string Key, int Value)[] keys)
    {
        var play = Playthrough.InRestaurantLevel(45, game =>
        {
            game.Restaurant.currentLevel = 1;
            foreach (var (key, value) in keys) game.Keys.SetInt(key, value);
        });
        play.Step();
        return play;
    }

    extension(Playthrough play)
    {
        public SceneObject[] Items(string name) =>
            [.. play.Game.Shown().Where(thing => thing.Name == name && thing.TryGet<ServingItem>() is not null)];

        public SceneObject[] Plates => play.Items("breadPlate");

        /// <summary>Stands a guest with unfailing patience well away from the level's only seat.</summary>
        public Customer Seat(params string[] order)
        {
            var guest = new Guest { currentTym = 50 };
            var items = order.Select(name => new SceneObject(name) { Tag = Menu.Restaurant.Named(name).Tag });
            play.Game.Scenery.Add(new SceneObject("guest")
            {
                Position = World.At(1100, 220), TouchArea = new(2, 3), Components = [guest],
                Children = [new("order") { Children = [.. items] }],
            });
            return guest;
        }

        public void MakeToast()
        {
            play.Tap("bread_basket");
            play.WaitUntil(() => play.Shows("toaster1", "toaster_ready"));
        }

        /// <summary>Makes one of anything on the menu, ready to be picked up.</summary>
        public SceneObject Make(string item)
        {
            if (item.StartsWith("toast"))
            {
                play.Tap("plate_stack");
                play.MakeToast();
                play.Tap("toaster1");
                if (item != "toast") play.Tap(item switch
                {
                    "toast_butter" => "cheese_toping", "toast_jam" => "jam_toping", _ => "salad_toping",
                });
                play.Wait(0.5f);
                return play.Plates.Single();
            }

            if (item is "tea" or "juice") play.Tap($"{item}_place1");
            if (item.StartsWith("soup")) play.Tap($"soups/{item}");
            play.WaitUntil(() => play.Items(item).Length > 0);
            play.Step();
            return play.Items(item)[0];
        }

        public bool Shows(string path, string picture) => play[path].Sprite?.Id == picture;

        /// <summary>The fee that the dustbin has posted last.</summary>
        public int Fee => play.Game.manager.DustbinFee;
    }

    sealed class Guest : Customer;
}
