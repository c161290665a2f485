namespace Brightport.Game.Core;

/// <summary>The base of colour effects on a picture of the interface. An effect works on a material of its own, whose colour the picture takes.</summary>
public abstract class UISpriteColorBase : Component
{
    /// <summary>What the effect's material is copied from.</summary>
    public Material? m_Shader;

    private Color plainColor;

    protected Drawable? UispriteRenderer { get; private set; }
    protected Material? Material { get; private set; }

    protected virtual void Initialize() { }

    protected abstract void UpdateShader();

    /// <summary>Gives the graphic a material of its own, made from the shader; without a usable one the effect is off.</summary>
    protected void CreateMaterial()
    {
        var name = GetType().Name;
        if (m_Shader is null)
            GiveUp($"Failed to load 'Shader', {name} disabled.");
        else if (m_Shader.Shading != Shading.Unlit)
            GiveUp($"Shader '{m_Shader.Name}' not supported, {name} disabled.");
        else
        {
            Material = m_Shader.Copy();
            Material.Name = $"UISprite/{name}";
            Material.Color = plainColor = UispriteRenderer!.Color;
        }
    }

    protected override void OnEnable()
    {
        UispriteRenderer = Get<Drawable>();
        if (UispriteRenderer is null)
        {
            GiveUp($"'{GetType().Name}' without UISpriteRenderer, disabled.");
            return;
        }
        CreateMaterial();
        if (Material is not null)
            Initialize();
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
