/*
 * Builds a bare studio with a fixed flat camera, then takes one picture of the icons and one for
 * each group of weapons. Play loads the studio first, because BuildStudio sets the stage that the
 * other methods fill and empty. Guns and swings both go through Show, which calls back for each
 * cell of a grid, takes the picture and clears the stage; the callbacks use Pose to stand an armed
 * figure in the cell.
 */
using Brightport.Content;
using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Content.Screens;
using Brightport.Content.Weapons;
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Combat;

namespace Brightport.Tools.Scenarios;

/// <summary>Shows every icon, every gun as it is aimed, reloaded and carried, and the swings of a club and a knife.</summary>
public sealed class WeaponGallery : Scenario
{
    private const int Columns = 9;
    private const int Rows = 3;
    private const float Spacing = 1.2f;
    private const float RowHeight = 2.1f;

    private SceneObject stage = null!;

    public override string Name => "weapon-gallery";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        LoadTestScene(BuildStudio);
        ShowIcons();
        // Chunk cuts the guns into groups of at most nine, one picture each, named after the first
        // gun of the group.
        foreach (var guns in Armoury.All.OfType<GunDesign>().Chunk(Columns))
        {
            Show(
                $"{guns[0].Id}",
                (row, column) =>
                {
                    // The last group can be shorter than a row; its spare columns stay empty.
                    if (guns.ElementAtOrDefault(column) is not { } gun)
                        return;
                    var hold = GunHolds.Of(gun.Hold);
                    // One clip for each row, so the array must have as many entries as Rows. A
                    // hold with no carry clip of its own shows the idle stance.
                    Clip[] clips = [hold.BuildAim(), hold.BuildReload(), hold.BuildCarry() ?? GroundClips.Idle];
                    Pose(gun, clips[row], 0.25f, row, column, yaw: row == 0 ? 100 : 170);
                }
            );
        }
        ShowSwings(WeaponNameList.Bat, MeleeAttackState.DoubleArmHit1);
        ShowSwings(WeaponNameList.Knife, MeleeAttackState.StabRight1);
    }

    private void BuildStudio(Scene scene)
    {
        var eye = scene.Add("Camera");
        (eye.Tag, eye.Position) = (Camera.MainTag, new(0, 0, -8));
        eye.Add(
            new Camera
            {
                IsOrthographic = true,
                OrthographicSize = Rows * RowHeight / 2,
                Backdrop = Backdrop.Color,
                BackdropColor = Palette.Sky,
            }
        );
        stage = scene.Add("Stage");
    }

    private void ShowIcons()
    {
        var canvas = stage.AddChild("Icons").AsCanvas();
        var grid = canvas.AddGrid("Grid", 185, 185).Filling(Theme.Margin);
        foreach (var icon in Armoury.All.Select(design => design.Icon).Concat(Ammunition.All.Select(ammo => ammo.Icon)))
            grid.AddImage("Card", Skins.Card).AddIcon(icon).Filling(8);
        RunFrames(2);
        Shot("icons");
        // The icons hang under the stage too, so they must go before the first guns are drawn.
        canvas.Object.DestroyNow();
    }

    private void ShowSwings(WeaponNameList id, MeleeAttackState first) =>
        Show(
            $"{id}",
            (row, column) => Pose(Armoury.Of(id), Blows.Of(first + row), column * 0.08f, row, column, yaw: 125)
        );

    private void Show(string moment, Action<int, int> fill)
    {
        // Cells are filled row by row: i = 10 is row 1, column 1.
        for (var i = 0; i < Rows * Columns; i++)
            fill(i / Columns, i % Columns);
        RunFrames();
        Shot(moment);
        // The array is a copy, so destroying figures does not disturb the walk over the children.
        foreach (var figure in stage.Children.ToArray())
            figure.DestroyNow();
    }

    private void Pose(WeaponDesign design, Clip clip, float phase, int row, int column, float yaw)
    {
        var figure = stage.AddChild(PersonBuilder.Build(Looks.Hero));
        Socket.Weapon.In(figure).AddChild(Armoury.Model(design.Id)).SetLocalPose(Vector3.Zero, design.InHand);
        // The view is 6.3 high, from -3.15 to 3.15. Row 2 puts its figures at (1.5 - 2 - 0.97) *
        // 2.1 = -3.09, just inside the lower edge.
        figure.SetPose(
            new((column - Columns / 2f + 0.4f) * Spacing, (Rows / 2f - row - 0.97f) * RowHeight, 0),
            Quaternion.FromAngles(0, yaw, 0)
        );
        clip.Pose(figure, clip.Length * phase);
        // A clip that yields NaN or infinity for any part fails here.
        Expect(
            figure.Tree().All(part => float.IsFinite(part.Position.Length())),
            $"{design.Id} to have a place in {clip}"
        );
    }
}
