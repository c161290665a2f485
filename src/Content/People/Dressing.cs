/*
 * Connects a StuffHelper to a model by filling in its bones, slot renderers and accessory
 * placeholders, then returns the same helper so that calls can be chained.
 */
using Brightport.Game.Progression;

namespace Brightport.Content.People;

public static class Dressing
{
    /// <summary>Tells the helper where a model's arms, clothes and accessories go. One that cannot be dressed has only arms.</summary>
    public static T FittedTo<T>(this T helper, SceneObject model)
        where T : StuffHelper
    {
        (helper.LeftUpperArm, helper.LeftForeArm) = (Bone.UpperArmL.In(model), Bone.ForearmL.In(model));
        (helper.RightUpperArm, helper.RightForeArm) = (Bone.UpperArmR.In(model), Bone.ForearmR.In(model));
        (helper.Spine, helper.Chest) = (Bone.Spine.In(model), Bone.Chest.In(model));
        // Slots are looked up by their enum names among the model's children. One missing slot is
        // enough to stop here, before any renderer or placeholder is set.
        if (PersonBuilder.MeshSlots.Any(slot => model.Find($"{slot}") is null))
            return helper;
        foreach (var slot in PersonBuilder.MeshSlots)
            helper.SlotRenderers.Renderers[slot] = PersonBuilder.ViewOf(model, slot);
        foreach (var socket in Socket.All)
        {
            // Sockets without a slot have no placeholder to fill and are passed over.
            if (socket.Slot is { } slot)
                helper.Placeholders[slot] = socket.In(model);
        }
        return helper;
    }
}
