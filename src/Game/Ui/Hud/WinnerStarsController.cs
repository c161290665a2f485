/*
 * Hides the stars at creation, so that SetStarts has only to light the first of them, up to its
 * count.
 */
namespace Brightport.Game.Ui;

public sealed class WinnerStarsController : Component
{
    public SceneObject[] Stars = [];

    public void SetStarts(int count)
    {
        foreach (var star in Stars.Take(count))
            star.SetActive(true);
    }

    protected override void OnCreate()
    {
        foreach (var star in Stars)
            star.SetActive(false);
    }
}
