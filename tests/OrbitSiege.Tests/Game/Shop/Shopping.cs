namespace OrbitSiege.Tests;

/// <summary>The steps that every visit to the shop is made of.</summary>
internal static class Shopping
{
    private const int Plenty = 1_000_000;

    public static Save RichPlayer => Save.WithGold(Plenty).WithGems(Plenty).WithMedals(Plenty);

    public static ShopItem OfferOf(ShopItemKey key) => DatabaseLoader.ShopDatabase.GetItem(key)!;

    extension(TestGame game)
    {
        /// <summary>Presses, and waits for whatever that opens or closes.</summary>
        public void Tap(string name)
        {
            game.Press(name);
            game.Seconds(0.4);
        }

        public void OpenShop(string tab)
        {
            game.Tap("Shop");
            game.Tap($"Tabs/{tab}");
        }

        public void ScrollTo(string name)
        {
            var target = game.Find(name).Rect!;
            for (var notch = 0; notch < 20 && target.VisibleBounds?.Height < target.ScreenBounds.Height - 1; notch++)
            {
                game.Wheel("Shelves", -1);
                game.Seconds(0.3);
            }
        }

        /// <summary>Ends the reward dialog, or the count of gold or gems that stands in for it.</summary>
        public void AcceptReward() =>
            game.Tap(game.IsVisible("CountUpDialog") ? "CountUpDialog/Backdrop" : "Window/Collect");

        /// <summary>The balances of every kind that the products name, in their order.</summary>
        public int[] Holdings(params IEnumerable<Product> of) =>
            [.. of.Select(product => game.Player.GetInventory(product.Quantity, product.Index))];

        public string Reading(string name) => game.Find(name).Get<Label>().Text;

        /// <summary>Moves the calendar on under the running game, whose player then takes the new day's gift.</summary>
        public void StayUp(int days)
        {
            game.Calendar.Now += TimeSpan.FromDays(days);
            game.Until(() => !ReactivePlayerDailyData.IsNewDay());
            PlayerDataController.PlayerDailyData.DailyGiftChecked = true;
        }
    }
}
