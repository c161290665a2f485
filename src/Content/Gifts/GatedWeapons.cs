/*
 * Lays three weapons out in the city and builds the dialog that offers one for a video. Add makes
 * a root object, turns each entry of Finds into a pickup under it, and gives the pickups to a
 * showwq component on that root. AddQuestion then builds the dialog on the scene's canvas round a
 * freeDaoJu1 component, whose methods the two answer buttons call.
 */
using Brightport.Content;
using Brightport.Content.City;
using Brightport.Content.Items;
using Brightport.Content.Pickups;
using Brightport.Content.Screens;
using Brightport.Content.Weapons;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Combat;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Content.Gifts;

/// <summary>Three weapons that lie in the city, each to be had once for a video.</summary>
internal static class GatedWeapons
{
    /// <summary>In the order of <see cref="showwq.WeaponIds"/>.</summary>
    private static (WeaponNameList Weapon, Vector3 Position)[] Finds =>
        [
            (WeaponNameList.SPAS, CityPlan.Brightport["Boardwalk"].Offset(-18, 0)),
            (WeaponNameList.Lasergun, CityPlan.Brightport["North Quay"].Offset(-16, 0)),
            (WeaponNameList.Railgun, CityPlan.Brightport["Fairground"].Offset(15, -3)),
        ];

    public static void Add(Scene scene)
    {
        var root = scene.Add("Gated Weapons");
        // The array keeps the order of Finds, which has to match that of showwq.WeaponIds, so an
        // entry must be added or moved in both together.
        root.Add(new showwq { Mfwq = [.. Finds.Select(find => AddPickup(root, find.Weapon, find.Position))] });
        AddQuestion(scene.Canvas());
    }

    private static SceneObject AddPickup(SceneObject root, WeaponNameList weapon, Vector3 position)
    {
        var mesh = Armoury.Of(weapon).Mesh;
        var centred = new MeshBuilder();
        // Scales the mesh by 1.4 and brings the middle of its bounds to the origin. The offset has
        // to carry the same factor: a centre at 0.5 is scaled to 0.7, and -0.5 * 1.4 takes it back
        // to 0.
        using (centred.At(-mesh.Bounds.Centre * 1.4f, scale: 1.4f))
            centred.Append(mesh);
        var pickup = new WeaponPickup { GameItemWeaponId = ItemIds.Of(weapon), Isvad = true };
        var placed = root.AddChild(PickupBuilder.Build($"{weapon}", pickup, centred.Build(), Palette.Pink).Object);
        // Only the plan position of the find is used; the height comes from the ground there.
        placed.Position = CityPlan.Brightport.OnGround(position.OnPlan);
        return placed;
    }

    private static void AddQuestion(Canvas canvas)
    {
        var dialog = canvas.AddDialog("freedaoju", ("A free weapon", "免费武器"), width: 860, Tone.Special);
        // The pistol, like the empty caption below, is only a starting value: both elements are
        // handed to the component.
        var picture = dialog.Body.AddIcon(Icons.Pistol, 140);
        var question = dialog
            .Panel.Modal()
            .Object.Add(
                new freeDaoJu1
                {
                    IconName = picture.Object,
                    Picture = picture,
                    Caption = dialog.Body.AddText("Weapon", "", 40).Bolded().Tinted(Theme.Highlight),
                }
            );
        // One phrase serves as the paragraph's first text and as the mark's Shown text, so the two
        // can't drift apart.
        Phrase forAVideo = ("Yours to keep for a video.", "看完视频即可永久获得。");
        var text = dialog.Body.AddParagraph("Text", forAVideo, 36);
        text.Object.Add(
            new VideoMark
            {
                Text = text,
                Shown = forAVideo,
                None = (
                    "It is yours for a video, and there is none to watch in this version.",
                    "看完视频即可获得，但此版本没有可观看的视频。"
                ),
                GrantedWithout = ("Yours to keep.", "永久归你。"),
            }
        );
        // The answers come last because they bind methods of the component made above. Leaving
        // also answers the back action, so backing out and declining take the same path.
        var answers = dialog.Body.AddAnswers();
        answers
            .AddButton("LeaveWeapon", ("Leave it", "放弃"), Tone.Danger, Icons.Close)
            .OnKey(Key.N)
            .AnswersBack()
            .Does(question.OnClose);
        answers.AddVideoButton("WatchVideo", ("Ask", "请求"), Tone.Good).OnKey(Key.Y).Does(question.OnBtnClick);
    }
}
