using System.Reflection;
using System.Runtime.CompilerServices;
using Tests.Architecture;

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

    /// <summary>A folder of the game uses only those before it in the design's row, and the two pairs each other.</summary>
    [Fact]
    public void TheGamesFoldersDependOneWay()
    {
        var folders = GameFolders.OfTypes();
        var types = typeof(global::Game.App).Assembly.GetTypes();
        // Every type of the game is placed, or a fault could hide in one that is not.
        Assert.Empty(types.Select(Outermost).Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Select(type => type.FullName!).Where(name => !name.Contains('<') && !folders.ContainsKey(name))
            .Except(["Game.App"]).Distinct());

        var wrong =
            from type in types
            let user = folders.GetValueOrDefault(Outermost(type).FullName!)
            where user is not null
            from reference in TypeReferences.Of(type)
            where reference.Assembly == type.Assembly
            let used = folders.GetValueOrDefault(Outermost(reference).FullName!)
            where used is not null && !GameFolders.MayUse(user, used)
            select $"{user}/{Outermost(type).Name} uses {used}/{Outermost(reference).Name}";
        Assert.Empty(wrong.Distinct().Order());

        static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
    }
}
