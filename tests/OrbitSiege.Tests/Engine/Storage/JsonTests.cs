/*
 * Checks how objects are written as JSON and read back, leniently or strictly, and how resources
 * report failures and keep to their folder. Sample and its base class supply the defaults, and
 * Written is the exact text of those defaults, so a change to one needs a change to the other.
 * Reading a text and writing the result again shows which members the text has touched.
 */
namespace OrbitSiege.Tests;

public class JsonTests
{
    /// <summary>
    /// Id comes first, as the base class declares it, and the enum is written as its number. Double
    /// and Derived, which have only a getter, are absent.
    /// </summary>
    private const string Written = """
        {"Id":1,"Name":"Zoë's","Day":5,"At":{"x":0.1,"y":2},"Tint":"#ff800080","Count":{"value":7},"Parts":[{"Id":1}],"Note":"none"}
        """;

    [Fact]
    public void ARecordIsWrittenInOrderOfDeclarationWithoutItsDerivedValues()
    {
        Assert.Equal(Written, Json.Write(new Sample()));
        Assert.Equal(Written, Json.Write(Json.Read<Sample>(Json.Write(new Sample(), indented: true), strict: true)));
    }

    /// <summary>
    /// A null for a member that may not be null counts as absent, and an object with only unknown
    /// members keeps Count at 7.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"Name":null,"Count":null,"Parts":null}""")]
    [InlineData("""{"Count":{"other":{"value":1}},"Unknown":[1],"Double":9}""")]
    public void WhatIsAbsentOrUnknownLeavesTheDefaults(string text) =>
        Assert.Equal(Written, Json.Write(Json.Read<Sample>(text)));

    [Fact]
    public void TextWrittenByHandMayHoldNamesAndComments()
    {
        // Note may be null, so here the null is taken over, unlike a null for Name in a lenient
        // read.
        var sample = Json.Read<Sample>("""{"Day":"Monday", /* why */ "Count":{"value":2}, "Note":null,}""");

        Assert.Equal((DayOfWeek.Monday, 2, null), (sample.Day, sample.Count.Value, sample.Note));
    }

    [Theory]
    [InlineData("\"Day\":\"Someday\"", "$.Day", false)]
    [InlineData("\"Day\":1.5", "$.Day", false)]
    [InlineData("\"Tint\":\"red\"", "$.Tint", false)]
    [InlineData("\"Count\":7", "$.Count", false)]
    [InlineData("\"Count\":{\"value\":\"7\"}", "$.Count", false)]
    [InlineData("\"Parts\":[{},{\"Id\":true}]", "$.Parts[1].Id", false)]
    [InlineData("\"Parts\":[{\"ID\":1}]", "$.Parts[0].ID", true)]
    [InlineData("\"Name\":null", "$.Name", true)]
    public void AFailureNamesTheLineAndThePath(string member, string path, bool strict)
    {
        var failure = Assert.Throws<InvalidDataException>(() => Json.Read<Sample>($"{{\n{member}\n}}", strict));

        Assert.StartsWith($"line 2, at {path}: ", failure.Message);
    }

    [Fact]
    public void ResourcesNameTheirFileInAFailureAndStayInsideTheirFolder()
    {
        using var content = new TemporaryFolder();
        using var run = new TestRun(options => options with { ContentDirectory = content.Path });
        File.WriteAllText(content["good.json"], """{"Id":4}""");
        File.WriteAllText(content["bad.json"], """{"Id":"4"}""");

        Assert.Equal(4, Run.Resources.Read<Part>("good").Id);
        Assert.Null(Run.Resources.Text("absent"));
        Assert.StartsWith("bad.json: line 1, at $.Id", FailureOf("bad"));
        Assert.StartsWith("absent.json: ", FailureOf("absent"));
        Assert.Throws<ArgumentException>(() => Run.Resources.Text("../good"));
        // This path begins with the folder's own path as text, so comparing bare prefixes would
        // let it through.
        Assert.Throws<ArgumentException>(() => Run.Resources.Text(content.Path + "-next-door/good"));

        static string FailureOf(string name) =>
            Assert.Throws<InvalidDataException>(() => Run.Resources.Read<Part>(name)).Message;
    }

    public class Part
    {
        public int Id = 1;
    }

    public sealed class Sample : Part
    {
        public string Name = "Zoë's";
        public DayOfWeek Day { get; set; } = DayOfWeek.Friday;
        public Vector2 At = new(0.1f, 2);
        public Color Tint { get; init; } = Color.Hex("#ff800080");
        public ReactiveProperty<int> Count = new(7);
        public List<Part> Parts = [new()];
        public string? Note = "none";
        public int Double => Id * 2;
        public List<int> Derived => [Id];
    }
}
