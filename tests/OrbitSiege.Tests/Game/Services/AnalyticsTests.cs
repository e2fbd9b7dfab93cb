namespace OrbitSiege.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void The_journal_holds_one_line_an_event_with_typed_parameters_in_order()
    {
        using var run = new TestRun();
        run.Calendar.Now = new DateTime(2031, 3, 4, 5, 6, 7);

        AnalyticsController.LogEvent("odd\n\"name\"", "minutes", 1.5f);
        AnalyticsController.EventLevelUp("drone_1", 2);
        AnalyticsController.EventSpendVirtualCurrency("Plane_3", 500, "gold");

        Assert.Equal(
            """{"time":"2031-03-04T05:06:07","kind":"analytics","name":"odd\n\"name\"","parameters":{"minutes":1.5}}""",
            File.ReadLines(Run.Files.PathOf("events.jsonl")).First()
        );
        Assert.Equal(
            [
                "level_up character=\"drone_1\" level=2",
                "spend_currency item_name=\"Plane_3\" value=500 currency_name=\"gold\"",
            ],
            run.ReportedEvents.Skip(1)
        );
    }
}
