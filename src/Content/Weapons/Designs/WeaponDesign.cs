using Brightport.Engine.Audio;
using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;
using Brightport.Game.Combat;
using Brightport.Game.Ui;

namespace Brightport.Content.Weapons;

/// <summary>All that there is to say about one weapon. Its templates, mesh and icon are made when first asked for.</summary>
public abstract record WeaponDesign(WeaponNameList Id, Phrase Title, Func<Mesh> Shape)
{
    /// <summary>The hero faces crowds, so their weapons are gentler than his.</summary>
    private const float NpcDamageShare = 0.25f;
    private const float NpcDelayFactor = 2;

    public required Phrase Description { get; init; }
    public required int Price { get; init; }

    /// <summary>The hero's level from which it is sold.</summary>
    public int Level { get; init; } = 1;
    public required float Damage { get; init; }

    /// <summary>Seconds between attacks.</summary>
    public required float Delay { get; init; }
    public required SoundClip Sound { get; init; }
    public AmmoTypes Ammo { get; init; } = AmmoTypes.None;

    /// <summary>The whole weapon, with its barrel or blade along +Z.</summary>
    public Mesh Mesh => field ??= WholeShape();
    public Sprite Icon => field ??= SideView.Of($"{Id}", () => Mesh, IconSlant);
    public Weapon Template => field ??= Build();
    public Weapon NpcTemplate => field ??= Weakened(Build());

    /// <summary>Turns the mesh to lie in the right hand's socket.</summary>
    public abstract Quaternion InHand { get; }

    protected abstract float IconSlant { get; }

    protected virtual Mesh WholeShape() => Shape();

    /// <summary>Makes the component that goes on the root, and whatever it needs below the model.</summary>
    protected abstract Weapon Fit(SceneObject root, SceneObject model);

    protected virtual Weapon Weakened(Weapon weapon)
    {
        weapon.Damage *= NpcDamageShare;
        weapon.AttackDelay *= NpcDelayFactor;
        return weapon;
    }

    private Weapon Build()
    {
        var root = SceneObject.Template($"Wielded {Id}");
        var model = root.AddChild("Model");
        model.LocalRotation = InHand;
        model.Add(new MeshView { Mesh = Shape(), DrawDistance = 60 });

        var weapon = Fit(root, model);
        (weapon.WeaponNameInList, weapon.Name, weapon.Image) = (Id, Captions.Pack(Title), Icon);
        (weapon.Damage, weapon.AttackDelay, weapon.AmmoType, weapon.SoundAttack) = (Damage, Delay, Ammo, Sound);
        return weapon;
    }
}
