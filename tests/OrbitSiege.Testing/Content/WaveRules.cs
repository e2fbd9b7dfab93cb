/*
 * Tests the wave files of each profile against the totals in TotalWaves. CheckFiles works out
 * which files there should be and opens a Place for each. File then reads the collection to
 * compare its size and gather its faults, and fetches the same waves through DataLoader for Wave,
 * which passes their actions on to Action. The values tested are the decoded ones, but many places
 * are named after the serialized arrays, so the layout of those arrays matters here too.
 */
namespace OrbitSiege.Testing;

internal static class WaveRules
{
    public static void CheckFiles(ContentCheck check)
    {
        // The position in TotalWaves is the profile, and the value there is its number of waves.
        foreach (var (profile, total) in DataLoader.Database.TotalWaves.Index())
        {
            // With 25 waves and 10 to a file, the chunks are 0 to 9, 10 to 19 and 20 to 24. The
            // first index of a chunk finds its file. A total of 0 gives no chunk, so no file is
            // opened.
            foreach (var indices in Enumerable.Range(0, total).Chunk(WaveCollection.WavesPerFile))
            {
                var at = check.Open(WaveCollection.ResourceOf(indices[0], profile), typeof(WaveCollection));
                check.Attempt(() => File(indices, profile, at));
            }
        }
    }

    private static void File(int[] indices, int profile, Place at)
    {
        var file = Run.Resources.Read<WaveCollection>(at.Resource);
        var count = file.Waves.Length;
        at.Of(file.Waves)
            .Require(count == indices.Length, $"It has {count} waves, and TotalWaves counts {indices.Length}.");
        at.Faults.AddRange(file.Faults().Select(fault => fault.In(at.Resource)));
        // The index counts through the whole profile, and the position only within this file: with
        // 10 to a file, wave 12 is at position 2.
        foreach (var (position, index) in indices.Index())
            Wave(DataLoader.GetWave(index, profile), at.Of(file.Waves)[position]);
    }

    private static void Wave(DriftlightWave wave, Place at)
    {
        var (enemies, descriptors) = (at["SerialWaveEnemies"], at["SerialEnemyDescriptors"]);
        at.Of(wave.MatrixIndex)
            .Indexes(wave.MatrixIndex, DatabaseLoader.GamePlaySettings.WaveMatrices.Length, "wave matrix");
        enemies.Require(wave.WaveEnemies.Count > 0, "The wave has no enemies.");
        foreach (var (index, descriptor) in wave.EnemyDescriptors.Index())
            RosterRules.Enemy(descriptor.EnemyKey, descriptors[index * EnemyDescriptor.SerialLength]);
        foreach (var (index, enemy) in wave.WaveEnemies.Index())
        {
            // The id, group and speed stand at 0, 2 and 5 of this array. These numbers only direct
            // the report, and must follow any change in the array's order.
            var scalars = enemies[index][nameof(WaveEnemySerial.A)];
            scalars[0].Require(enemy.Id == index, $"The id must be {index}, its position.");
            scalars[2].Indexes(enemy.GroupIndex, wave.Groups.Count, "group");
            scalars[5].Require(enemy.SpawnSpeed > 0, "The speed must be above 0.");
        }
        // Actions name enemies by id, and the ids were required above to equal positions, so the
        // enemy count is their limit.
        at.Each(wave.Actions, (action, place) => Action(action, wave.WaveEnemies.Count, place));
    }

    private static void Action(DriftlightWaveAction action, int enemies, Place at)
    {
        at.Each(action.AffectedEnemies, (id, place) => place.Indexes(id, enemies, "enemy"));
        var (integers, floats) = (at.Of(action.IntergerDictionary), at.Of(action.FloatDictionary));
        // A type without a case here gets no test beyond its enemies.
        switch (action.ActionType)
        {
            case WaveActionType.Fire:
                RosterRules.Projectile((ProjectileEnum)action.IntProjectileEum, integers);
                RosterRules.Effect((EffectEnum)action.IntEffectEnum, integers);
                break;
            case WaveActionType.FireUseWeapon:
                var isListed = DatabaseLoader.WeaponDatabase.Items.Exists(item => item.Key == action.IntWeaponEnum);
                integers.Require(isListed, $"There is no weapon {action.IntWeaponEnum}.");
                break;
            case WaveActionType.MoveAround:
                // A cast accepts any integer, so it is the lookup that shows whether the curve
                // exists.
                var curve = (CurveEnum)action.IntCurveEnum;
                integers.Require(DatabaseLoader.CurveDatabase[curve] is not null, $"There is no curve {curve}.");
                break;
            case WaveActionType.JumpToTarget:
                floats.Require(action.FloatSpeed > 0, "A jump needs a speed.");
                break;
            case WaveActionType.MoveDownGroup:
                // The depth may have either sign but not be 0, while the speed must be positive:
                // -2 at speed 1 passes.
                floats.Require(action.FloatValue != 0 && action.FloatSpeed > 0, "The move needs a depth and a speed.");
                break;
            case WaveActionType.MovePath:
                at["SerialPath"].Require(action.PathEnemy is not null, "The action has no path.");
                floats.Require(action.FloatSpeed > 0, "A path needs a speed.");
                break;
            case WaveActionType.NOT_SET_YET:
                at.Of(action.ActionType).Fault("The type is not set.");
                break;
        }
    }
}
