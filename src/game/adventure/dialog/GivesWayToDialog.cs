namespace Game.Adventure.Dialog;

/// <summary>Fades its node's <see cref="Group"/> out during a dialog, when a portrait stands in its place.</summary>
public sealed class GivesWayToDialog : Component
{
    private Tween? fade;

    protected override void OnStart()
    {
        MsgV2.Add(EventField.RPG, "OnDialogStart", () => FadeTo(0));
        MsgV2.Add(EventField.RPG, "OnDialogEnd", () => FadeTo(1));
    }

    private void FadeTo(float alpha)
    {
        fade?.Kill();
        fade = Node.Need<Group>().FadeTo(alpha, 0.2f);
    }
}
