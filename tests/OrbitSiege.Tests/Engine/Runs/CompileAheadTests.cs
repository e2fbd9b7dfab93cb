using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

public class CompileAheadTests
{
    // Generic methods of every kind of constraint, nested generic types, iterators and lambdas all occur in the game's
    // own assemblies; the runtime refuses an argument that breaks a constraint, so a wrong choice shows up here.
    [Fact]
    public async Task EveryTypeOfTheGameAndItsEngineCanBeCompiledAhead()
    {
        Type[] types =
        [
            .. new[] { typeof(Run), typeof(GameRoot), typeof(GameSetup) }
                .SelectMany(type => type.Assembly.GetTypes())
                .Where(type => !type.IsNested),
        ];

        await CompileAhead.Types(types);
    }
}
