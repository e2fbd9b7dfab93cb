/*
 * Builds a ContentCopy in which the lists tied to the number of stages, bosses and challenges have
 * fixed lengths, so that a test can rely on the constants here. Create makes one copy and rewrites
 * its lists through two local helpers: Repeat cycles the entries a list already has, while Fill
 * makes new ones from their index. Both pass the JSON text from ListOf to content.Set.
 */
using System.Text.Json.Nodes;

namespace OrbitSiege.Tests;

/// <summary>A copy of the content whose maps have given lengths, whatever those of the shipped ones are.</summary>
internal static class MapContent
{
    public const int Stages = 40;
    public const int Bosses = 8;
    public const int Challenges = 3;

    /// <summary>The stars that every stage asks for on its second difficulty.</summary>
    public const int NormalStars = 8;

    public static ContentCopy Create()
    {
        var content = new ContentCopy();
        Repeat(DataLoader.LevelResource, "Stages", Stages);
        Repeat(DataLoader.LevelResource, "Challenges", Challenges);
        Repeat(ContentCopy.Asset(nameof(RewardDatabase)), "Data", Stages);
        Repeat(ContentCopy.Asset(nameof(DriftlightSettings)), "ChanllengeConfigSettings.Rewards", Challenges);
        Repeat(
            ContentCopy.Asset(nameof(DriftlightSettings)),
            "ChanllengeConfigSettings.ChallengeNameTexts",
            Challenges
        );
        Repeat(ContentCopy.Asset(nameof(RemoteConfigDefaultSettings)), "challenge_mode_add_level", Challenges);
        Fill(nameof(LevelConfigSettings), "Conditions", Stages, _ => $$"""{ "Normal": {{NormalStars}}, "Hard": 20 }""");
        // Boss i pays i + 1 gold, so the rewards run from 1 to 8 and tell the bosses apart.
        Fill(
            nameof(BossModeConfig),
            "Configs",
            Bosses,
            boss =>
                $$"""{ "Boss": "Boss3", "Rewards": { "Products": [{ "Quantity": "Gold", "Amount": {{boss + 1}} }] } }"""
        );
        return content;

        void Fill(string asset, string path, int count, Func<int, string> entry) =>
            content.Set(ContentCopy.Asset(asset), path, ListOf(count, entry));

        // Follows the dotted path key by key from the root, then takes old entry i % list.Count
        // for place i: three entries stretched to eight give 0, 1, 2, 0, 1, 2, 0, 1, and a longer
        // list is cut. An empty list would end in a division by zero.
        void Repeat(string resource, string path, int count)
        {
            var list = path.Split('.')
                .Aggregate(JsonNode.Parse(content.Read(resource))!, (node, key) => node[key]!)
                .AsArray();
            content.Set(resource, path, ListOf(count, i => list[i % list.Count]!.ToJsonString()));
        }
    }

    private static string ListOf(int count, Func<int, string> entry) =>
        $"[{string.Join(',', Enumerable.Range(0, count).Select(entry))}]";
}
