/*
 * Fails if a type in either assembly has a static field that is neither readonly nor const, and
 * names each one. Types marked as compiler generated are skipped, since cached lambdas live in
 * such fields.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pirou.Tests;

public class StaticsTests
{
    [Fact]
    public void NoStaticVariableIsSharedBetweenApps()
    {
        IEnumerable<string> shared =
            from assembly in new[] { Assembly.Load("Pirou.Game"), typeof(GameCatalog).Assembly }
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name} should be a PerApp";
        Assert.Empty(shared);
    }
}
