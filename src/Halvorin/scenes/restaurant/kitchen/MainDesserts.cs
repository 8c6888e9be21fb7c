using Halvorin.Common;
using Halvorin.RestaurantKitchen;
using static Halvorin.Scenes.MainKitchen;

namespace Halvorin.Scenes;

/// <summary>The bowls of pudding, cake and cookies, each with its stock beside it.</summary>
static class MainDesserts
{
    public static SceneObject Build(Game game, List<Fitting> fittings) => new("desserts")
    {
        Children = [.. RestaurantKey.Candies.SelectMany((keys, row) => Bowl(game, keys, row, fittings)), PuddingsLeft()],
    };

    static SceneObject PuddingsLeft() => new("pudding10")
    {
        Position = World.At(288, 358), Components = [new remaningPudding()],
        Children =
        [
            .. Enumerable.Range(1, remaningPudding.Icons).Select(n =>
                Kit.Picture(Food("pudding"), World.Offset(11 * n - 60, 0), 0.25f).Named($"pudding{n}").Hidden()),
        ],
    };

    static SceneObject[] Bowl(Game game, CandyKeys keys, int row, List<Fitting> fittings)
    {
        MenuItem dessert = Menu.Restaurant.Named($"candy{row + 1}");
        string heaped = $"bowl_{dessert.Picture.Id}";
        SceneObject bowl = Station($"{dessert.Name}_bowl", heaped, World.At(288, 412 + row * 104), null,
            new puddingGenerator(keys, Equipment(heaped), () => Dessert(dessert, keys)));
        bowl.Add(StockBadge.Build(World.Offset(32, 30), () => game.Keys.GetInt(keys.Stock)));
        return [bowl, MatLock(bowl, 22, keys.Bought, 1, fittings)];
    }

    // Its touch area is the whole bowl, so that a dessert can be picked up anywhere on the heap.
    static SceneObject Dessert(MenuItem dessert, CandyKeys keys) => new(dessert.Name)
    {
        Sprite = dessert.Picture, ShowsSprite = false, Order = 0, TouchArea = Area(100, 92), Components = [new Candy(keys)],
    };
}
