/*
 * Checks the reminder schedule that each start writes to reminders.json, by reading the file back
 * and comparing the delivery dates.
 */
namespace OrbitSiege.Tests;

public sealed class ReminderTests
{
    [Fact]
    public void EveryStartReplacesTheScheduleWithTheComingWeeks()
    {
        using var game = TestGame.Start();
        Assert.Equal("ReminderChannel", Schedule(game).Channel?.Id);
        // Started on Wednesday the 15th, whose own reminder moves a week ahead.
        Assert.Equal(
            [22, 29, 5, 12, 18, 25, 1, 8],
            Schedule(game).Reminders.Select(reminder => reminder.DeliveryTime.Day)
        );
        Assert.Equal(new DateTime(2030, 5, 22, 19, 30, 0), Schedule(game).Reminders[0].DeliveryTime);

        // Six days on is Tuesday the 21st: the reminder of the 22nd is still ahead and stays
        // first, while the passed 18th drops out and the 15th joins at the end.
        game.Restart(() => game.Calendar.Now += TimeSpan.FromDays(6));
        Assert.Equal(
            [22, 29, 5, 12, 25, 1, 8, 15],
            Schedule(game).Reminders.Select(reminder => reminder.DeliveryTime.Day)
        );

        // Switched off, the system must empty the schedule even though it has an item to send.
        game.Spawn(
            new NotificationSystem { enableNotify = false, notifyItems = [new() { title = "A", content = ["B"] }] }
        );
        game.Frame();
        Assert.Empty(Schedule(game).Reminders);
    }

    private static ReminderFile.Contents Schedule(TestGame game) =>
        Json.Read<ReminderFile.Contents>(File.ReadAllText(game.DataFolder["reminders.json"]));
}
