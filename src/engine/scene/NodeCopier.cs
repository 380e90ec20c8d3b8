using System.Reflection;

namespace Engine.Scene;

/// <summary>
/// Copies a subtree. A component's public fields and settable properties are its settings and are copied (lists as new
/// lists); its private state starts afresh. References to nodes, components and their methods inside the subtree point
/// into the copy. What a lambda captured cannot be redirected: build such trees with a <see cref="Template"/> function.
/// </summary>
internal sealed class NodeCopier
{
    private const BindingFlags Settings = BindingFlags.Instance | BindingFlags.Public;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node original)
    {
        var copier = new NodeCopier();
        var copy = copier.CopyShape(original);
        foreach (var (source, twin) in copier.twins)
            if (source is Component) copier.CopySettings(source, twin);
        return copy;
    }

    private Node CopyShape(Node source)
    {
        var twin = new Node(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
            Z = source.Z,
            IsOrnament = source.IsOrnament,
        };
        (twin.AnchorMin, twin.AnchorMax, twin.Pivot) = (source.AnchorMin, source.AnchorMax, source.Pivot);
        (twin.AnchoredPosition, twin.SizeDelta) = (source.AnchoredPosition, source.SizeDelta);
        (twin.LocalScale, twin.Rotation, twin.Turn) = (source.LocalScale, source.Rotation, source.Turn);
        twins[source] = twin;
        foreach (var component in source.components)
            twins[component] = twin.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        return twin.Holding(source.children.Select(CopyShape));
    }

    private void CopySettings(object source, object twin)
    {
        foreach (var field in source.GetType().GetFields(Settings).Where(field => !field.IsInitOnly))
            field.SetValue(twin, Redirect(field.GetValue(source)));
        foreach (var property in source.GetType().GetProperties(Settings).Where(property => property.GetSetMethod() is not null))
            property.SetValue(twin, Redirect(property.GetValue(source)));
    }

    private object? Redirect(object? value) => value switch
    {
        Node or Component => twins.GetValueOrDefault(value, value),
        Delegate calls => Delegate.Combine([.. calls.GetInvocationList().Select(Rebind)]),
        IList list and not Array => RedirectAll(list),
        _ => value,
    };

    private Delegate Rebind(Delegate call) => call.Target is { } target && twins.TryGetValue(target, out var twin)
        ? Delegate.CreateDelegate(call.GetType(), twin, call.Method)
        : call;

    private IList RedirectAll(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list) copy.Add(Redirect(item));
        return copy;
    }
}
