/*
 * Sets up the store of the restaurant, either as a scene of its own with music or as a hidden
 * panel inside another scene. Both go through Store, which gives store_script_new a function that
 * builds its parts; the function receives the store, so that buttons can be tied to its methods.
 * Cards pairs each catalogue entry with a picture and handlers, and the helpers at the end compose
 * those pictures from sprite paths.
 */
using Halvorin.Common;
using Halvorin.Stores;
using static Halvorin.Common.Prices;
using static Halvorin.Scenes.Showcase;
using static Halvorin.Stores.MainCatalogue;

namespace Halvorin.Scenes;

static class MainStoreScene
{
    /// <summary>
    /// Both prefixes end in a slash, so a sprite name can follow directly.
    /// </summary>
    const string Kitchen = "restaurant_kitchen/", Food = "restaurant_food/";

    /// <summary>
    /// The music is muted unless both sound flags are on. The panel form has no audio source of its
    /// own.
    /// </summary>
    public static SceneObject Build(Game game) => new(SceneName.MainStore)
    {
        Children =
        [
            new SceneObject("SoundController1")
                .With(new AudioSource(Sounds.Shanty) { Mute = !game.Flags.isSound || !game.Flags.isBGSound }),
            Store(game),
        ],
    };

    /// <summary>The hidden panel "Panel_store" of the hub or a level. Showing it opens it; it closes itself.</summary>
    public static SceneObject Panel(Game game) => Store(game).Hidden();

    static SceneObject Store(Game game) => Chandlery.Root(new store_script_new(store =>
    {
        StoreParts parts = new Chandlery(game, store, Cards(store))
        {
            FoodColors = new(Color.Hex(0xf4564d), Color.Hex(0x8fe0f5)),
            MachineColors = new(Color.Hex(0x27bfc4), Color.Hex(0xffc9a0)),
            FoodGreeting = "Welcome! New dishes bring in new orders.", MachineGreeting = "Better machines keep the queue moving.",
            Acknowledge = store.sryYesBtn,
        }.Furnish();
        // Added after furnishing because the experience bar belongs to this store only; it fills
        // the header's free place.
        parts.extra.Add(Kit.XpBar(game, Chandlery.HeaderPlace, width: 156));
        return parts;
    }));

    /// <summary>
    /// Tab looks dressings up by card, so each catalogue card needs one entry here, while the order
    /// on the shelves comes from the catalogue. SellsFor brings up the price tag, and an entry
    /// without an upgrade handler must belong to a card without an upgrade ladder.
    /// </summary>
    static CardDressing[] Cards(store_script_new store) =>
    [
        new(Butter, Topping("butter"), store.buy_butter_btn) { SellsFor = InRestaurant("toast_butter") },
        new(Jam, Topping("jam"), store.buy_jam_btn) { SellsFor = InRestaurant("toast_jam") },
        new(Salad, Topping("salad"), store.buy_salad_btn) { SellsFor = InRestaurant("toast_salad") },
        new(Pudding, Candy("pudding"), store.buy_pudding_btn) { SellsFor = InRestaurant("candy1") },
        new(Cake, Candy("cake"), store.buy_cake_btn) { SellsFor = InRestaurant("candy2") },
        new(Cookie, Candy("cookie"), store.buy_cookie_btn) { SellsFor = InRestaurant("candy3") },
        new(Plates, Six(() => Thing(Food + "plate_toast")), store.buy_bread_plate_btn),
        new(Toaster, Row(Toasting(), Toasting(), Toasting()), store.buy_toaster_btn, store.Upgrade_toaster_btn),
        new(Tea, Row(Brewing(), Brewing()), store.buy_teaMachine_btn, store.Upgrade_teaMachine_btn),
        new(Juice, Row(Squeezing(), Squeezing()), store.buy_JuiceMachine_btn, store.Upgrade_JuiceMachine_btn),
        new(Soup1, SoupPot(1), store.buy_Soup_1_Machine_btn, store.Upgrade_Soup_1_Machine_btn)
            { SellsFor = InRestaurant("soup1") },
        new(Soup2, SoupPot(2), store.buy_Soup_2_Machine_btn, store.Upgrade_Soup_2_Machine_btn)
            { SellsFor = InRestaurant("soup2") },
    ];

    /// <summary>
    /// For butter this gives jar_butter from the kitchen with toast_butter from the food folder at
    /// its foot.
    /// </summary>
    static Showcase Topping(string name) => Single(Thing($"{Kitchen}jar_{name}"), $"{Food}toast_{name}");

    static Showcase Candy(string name) => Single(Thing($"{Kitchen}bowl_{name}"), Food + name);

    static Showcase SoupPot(int number) =>
        Pot(Thing($"{Kitchen}pot{number}", $"{Kitchen}pot{number}_boiling"), $"{Food}soup{number}");

    /// <summary>
    /// Gives a new object at each call, as every machine in a row needs its own.
    /// </summary>
    static SceneObject Toasting() => Thing(Kitchen + "toaster_ready");

    static SceneObject Brewing() => Thing(Kitchen + "tea_machine_ready", Food + "tea", 2, 30);

    static SceneObject Squeezing() => Thing(Kitchen + "juice_machine", Food + "juice", 0, 28);
}
