/*
 * Checks that TypeSearch resolves type names given as text, including arrays and generics, returns
 * null for names it cannot resolve, and notices assemblies that arrive later.
 */
using System.Reflection;
using System.Reflection.Emit;
using OrvelEngine;

namespace Craterfall.Tests.EngineTests;

public class TypeSearchTests
{
    [Fact]
    public void Names_from_outside_find_our_types_library_types_and_their_combinations() => World.Isolate(() =>
    {
        Assert.Equal(typeof(Vector3), TypeSearch.Find("OrvelEngine.Vector3"));
        Assert.Equal(typeof(int[]), TypeSearch.Find("System.Int32[]"));
        // The suffix `2 demands two arguments, and the second is itself an array, so brackets
        // nest. With one argument, as in the next case, the result is null rather than an
        // exception.
        Assert.Equal(typeof(Dictionary<string, Vector3[]>), TypeSearch.Find("System.Collections.Generic.Dictionary`2[System.String,OrvelEngine.Vector3[]]"));
        Assert.Null(TypeSearch.Find("System.Collections.Generic.Dictionary`2[System.String]"));
        Assert.Null(TypeSearch.Find("No.Such.Type"));
        Assert.Null(TypeSearch.Find(new string('A', 2000)));
    });

    [Fact]
    public void An_assembly_that_arrives_after_a_search_is_seen_by_the_next() => World.Isolate(() =>
    {
        // This miss must not be remembered: the same name has to succeed once the assembly below
        // exists.
        Assert.Null(TypeSearch.Find("Arrivals.Late"));

        var assembly = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("Arrivals"), AssemblyBuilderAccess.Run);
        var late = assembly.DefineDynamicModule("Arrivals").DefineType("Arrivals.Late", TypeAttributes.Public).CreateType();

        Assert.Equal(late, TypeSearch.Find("Arrivals.Late"));
        Assert.Contains(late.Assembly, TypeSearch.LoadedAssemblies());
        Assert.Contains(late, TypeSearch.LoadedTypes());
    });
}
