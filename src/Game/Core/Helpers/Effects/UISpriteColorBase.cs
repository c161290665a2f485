namespace Brightport.Game.Core;

/// <summary>The base of colour effects on a picture of the interface. An effect works on a material of its own, whose colour the picture takes.</summary>
public abstract class UISpriteColorBase : Component
{
    /// <summary>What the effect's material is copied from.</summary>
    public Material? Shader;

    private Color plainColor;

    protected Drawable? UispriteRenderer { get; private set; }
    protected Material? Material { get; private set; }

    protected virtual void Initialize() { }

    protected abstract void UpdateShader();

    protected override void OnEnable()
    {
        var name = GetType().Name;
        UispriteRenderer = Get<Drawable>();
        if (UispriteRenderer is null)
            GiveUp($"'{name}' without UISpriteRenderer, disabled.");
        else if (Shader is null)
            GiveUp($"Failed to load '{nameof(Shader)}', {name} disabled.");
        else if (Shader.Shading != Shading.Unlit)
            GiveUp($"Shader '{Shader.Name}' not supported, {name} disabled.");
        else
        {
            Material = Shader.Copy();
            Material.Name = $"UISprite/{name}";
            Material.Color = plainColor = UispriteRenderer.Color;
            Initialize();
        }
    }

    protected override void OnDisable()
    {
        if (Material is not null)
            UispriteRenderer?.Color = plainColor;
        Material = null;
    }

    protected override void OnFrame()
    {
        if (Material is not { } material)
            return;
        UpdateShader();
        UispriteRenderer?.Color = material.Color;
    }

    private void GiveUp(string reason)
    {
        Log.Warning(reason);
        Enabled = false;
    }
}
