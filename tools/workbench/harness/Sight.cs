namespace Workbench.Harness;

/// <summary>What a player could see and reach on the screen as it stands.</summary>
public static class Sight
{
    /// <summary>The visible nodes with that name or exactly that text; failing those, the ones whose text contains it.</summary>
    public static IEnumerable<Node> Find(string nameOrText)
    {
        var found = World.Root.Subtree().Where(node => node.Name == nameOrText || TextOf(node)?.Contains(nameOrText) == true)
            .Where(IsVisible).ToList();
        return found.FindAll(node => node.Name == nameOrText || TextOf(node) == nameOrText) is [_, ..] exact ? exact : found;
    }

    public static Vector2 CenterOf(Node node) => node.ToScreen(node.ToWorld(node.Rect.Center));

    public static bool IsVisible(Node node)
    {
        var center = node.ToWorld(node.Rect.Center);
        if (!node.ActiveInWorld || node.WorldMatrix.GetDeterminant() == 0 || !Screen.Rect.Contains(node.ToScreen(center)))
            return false;
        for (var above = node; above is not null; above = above.Parent)
            if (above.Get<Group>() is { Alpha: < 0.05f }
                || (above.Get<Mask>() is { Enabled: true } && !above.WorldBounds.Contains(center)))
                return false;
        return true;
    }

    /// <summary>A press on its middle would reach the control that the node is, or is part of.</summary>
    public static bool CanPress(Node node)
    {
        if (!Dispatcher.Enabled || !IsVisible(node) || HitTest.At(CenterOf(node)) is not { } hit) return false;
        var isOwn = hit.IsWithin(node) || (node.IsWithin(hit) && hit.Components.Any(c => c is IClick or IPointerDown));
        return isOwn && hit.Get<Control>() is not { Interactable: false };
    }

    private static string? TextOf(Node node) =>
        node.Get<Label>() is { Enabled: true, Alpha: > 0 } label
            ? label.Text.Contains('<') ? Markup.Plain(label.Text) : label.Text : null;
}
