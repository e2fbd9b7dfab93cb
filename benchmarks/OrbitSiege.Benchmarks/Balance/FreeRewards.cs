namespace OrbitSiege.Benchmarks;

/// <summary>
/// Takes whatever the game gives for nothing, as the buttons of its popups do: today's gift, quests and achievements
/// that are done, gifts for time played, steps of the star hunt, and then opens every box and turns every spin held.
/// Nothing that needs a video is taken.
/// </summary>
internal static class FreeRewards
{
    private static ReactivePlayerData Player => PlayerDataController.PlayerData;

    private static ReactivePlayerDailyData Today => PlayerDataController.PlayerDailyData;

    public static void Take(TestGame game)
    {
        DailyGift(game);
        for (var more = true; more; )
            more = Quests(isAchievement: false) | Quests(isAchievement: true) | OnlineGift() | StarHunt() | Open();
        Tidy(game);
    }

    /// <summary>Closes the popups and dialogs that the rewards have opened.</summary>
    public static void Tidy(TestGame game)
    {
        game.Frames(5);
        KernelRoot.Instance.DialogController.CloseAll();
        CurrentScene.Instance?.PopupLevel2.CloseCurrentPopup();
        CurrentScene.Instance?.PopupLevel1.CloseCurrentPopup();
        game.Seconds(1);
    }

    /// <summary>The calendar opens by itself in the menu, once the player is free; it is opened here if it has not.</summary>
    private static void DailyGift(TestGame game)
    {
        if (Today.DailyGiftChecked)
            return;
        var popup = game.RestingPopup as GiftPopup ?? Sole<CurrentScene>.Required.PopupLevel1.ShowPopup<GiftPopup>();
        game.Until(() => game.RestingPopup == popup);
        game.Press(popup.BtnCollect.Object);
        Tidy(game);
    }

    private static bool Quests(bool isAchievement)
    {
        var due = (isAchievement ? Today.GetCurrentAchievement() : Today.GetCurrentDailyQuest()).FirstOrDefault(quest =>
            quest.Receivable
        );
        if (due is null)
            return false;
        Player.Claim(due.Descriptor.Reward);
        if (isAchievement)
            Player.AchievementChecker.Add(due.Descriptor.QuestEnum, 1);
        else
            Today.DailyQuestChecker[due.Id] = true;
        return true;
    }

    private static bool OnlineGift()
    {
        if (!TimerController.Started || Today.FinishOnlineGift() || TimerController.OnlineGiftRemain.Value > 0)
            return false;
        Player.Claim(DatabaseLoader.DriftlightSettings.OnlineRewards[Today.OnlineGiftStep]);
        ServiceManager.GetService<TimerController>().NextOnlineGift();
        return true;
    }

    private static bool StarHunt()
    {
        var steps = DatabaseLoader.DriftlightSettings.StarCollectRewards;
        if (steps.ElementAtOrDefault(Player.StarHuntLevel.Value) is not { } step)
            return false;
        if (Player.LevelProgress.TotalStar.Value < step.Level)
            return false;
        Player.StarHuntLevel.Value++;
        Player.Claim(step.Products.TakeByWeight());
        return true;
    }

    /// <summary>One box or one spin, as its button in the box and wheel popups would.</summary>
    private static bool Open()
    {
        var shop = DatabaseLoader.ShopDatabase;
        for (var box = 0; box < shop.GalaxyBoxData.Length; box++)
            if (Player.GalaxyBoxes[box] > 0)
                return Exchange(ExchangeItemKey.OpenGalaxyBox, box);
        for (var box = 0; box < shop.SpaceBoxData.Length; box++)
            if (Player.SpaceBoxes[box] > 0)
                return Exchange(ExchangeItemKey.OpenSpaceBox, box);
        return Player.Spin.Value > 0 && Exchange(ExchangeItemKey.Spin, 0);
    }

    private static bool Exchange(ExchangeItemKey key, int index)
    {
        var exchange = DatabaseLoader.ShopDatabase.GetExchange(key, index)!;
        PlayerDataController.TryToExchange(exchange.GetPrice(1, 0), exchange.GetReturn(1));
        return true;
    }
}
