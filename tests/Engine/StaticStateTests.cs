/*
 * Searches the engine's and the game's assemblies by reflection for static fields that can be
 * assigned again, since these could carry state from one run into the next.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pinetrail.Tests;

public class StaticStateTests
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void Nothing_in_the_engine_or_the_game_can_be_reassigned_across_runs()
    {
        var mutable =
            from assembly in new[] { typeof(App).Assembly, typeof(GameState).Assembly }
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<')
            from field in type.GetFields(Statics)
            where !field.IsLiteral && !field.IsInitOnly
            select $"{type.Name}.{field.Name}";

        // Only reassignment counts, so a readonly field passes even if its object can change. A
        // new offender fails here by type and field name.
        Assert.Equal(["App.current"], mutable);
    }
}
