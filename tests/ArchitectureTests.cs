using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tests;

public class ArchitectureTests
{
    /// <summary>Such a field would be shared by runs side by side, and survive a restart. Use a RunLocal.</summary>
    [Fact]
    public void NoStaticFieldCanBeAssigned()
    {
        var assignable =
            from type in typeof(Run).Assembly.GetTypes().Concat(typeof(global::Game.App).Assembly.GetTypes())
            where !type.FullName!.Contains('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name}";
        Assert.Equal(["RunSlots.count"], assignable);
    }
}
