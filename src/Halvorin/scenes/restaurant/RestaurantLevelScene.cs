using Halvorin.Common;
using Halvorin.Restaurant;

namespace Halvorin.Scenes;

static class RestaurantLevelScene
{
    public static SceneObject Build(Game game)
    {
        var orders = new OrderDecks();
        return new(SceneName.RestaurantLevel)
        {
            Children =
            [
                game.manager.Carrier(),
                new("levelLoader") { Components = [new OnStart(() => { game.Restaurant.Reset(); game.manager.isTimeOut = false; RestaurantLevels.levelDetails_mode1(game, orders); })] },
                MainKitchen.Build(game),
                RestaurantDining.Build(game, orders),
                MainStoreScene.Panel(game),
            ],
        };
    }
}
