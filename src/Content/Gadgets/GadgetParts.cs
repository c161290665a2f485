/*
 * Extends SceneObject with the building steps that the gadget builders share: a mesh view, a solid
 * box, a zone, a voice and a particle plume. Each works on the object it is called on or hangs
 * something under it, and returns what the caller is likely to configure next, so calls chain.
 * Showing names the built mesh after the object and returns the object, not the view, so a
 * component can be added straight after it.
 */
using Brightport.Content.Physics;
using Brightport.Content.Sounds;
using Brightport.Content.Weapons;
using Brightport.Engine.Audio;
using Brightport.Engine.Effects;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Content.Gadgets;

/// <summary>What gadgets are put together from.</summary>
internal static class GadgetParts
{
    extension(SceneObject owner)
    {
        /// <summary>Shows a mesh on the object itself, and hands the object back.</summary>
        public SceneObject Showing(MeshBuilder mesh, bool isStatic = false, float within = 150) =>
            owner
                .Add(
                    new MeshView
                    {
                        Mesh = mesh.Build(owner.Name),
                        IsStatic = isStatic,
                        DrawDistance = within,
                    }
                )
                .Object;

        /// <summary>A child that is a solid box.</summary>
        public BoxCollider AddSolid(Vector3 centre, Vector3 size, string name = "Solid")
        {
            // The centre places the child and the collider sets only its size; AddZone puts the
            // centre on the collider instead.
            var solid = owner.AddChild(name, centre);
            solid.Layer = Layers.SimpleStaticObject;
            return solid.Add(new BoxCollider { Size = size });
        }

        public SceneObject AddZone(string name, Vector3 centre, Vector3 size) =>
            owner.AddSensor(name, Layers.Zone, new BoxCollider { Centre = centre, Size = size });

        public SoundSource AddVoice(SoundClip clip) =>
            owner.AddChild("Voice").AddGameSound(new SoundSource { Clip = clip, NearDistance = 12 });

        /// <summary>An emitter that points at the sky.</summary>
        public ParticleEmitter AddPlume(ParticleStyle style, float rate, Vector3 position, bool plays = true)
        {
            // The stream is made first and posed afterwards; the pitch of -90 degrees is what
            // turns it upwards.
            var plume = owner.AddStream(style, rate, plays);
            (plume.Object.LocalPosition, plume.Object.LocalAngles) = (position, new(-90, 0, 0));
            plume.DrawDistance = 120;
            return plume;
        }
    }
}
