namespace Plumora.UI;

/// <summary>A background layer; a larger <paramref name="ParallaxValue"/> moves further.</summary>
public sealed record ParallaxLayer(UIRect Image, float ParallaxValue);

/// <summary>The picture behind the tower, whose layers slide up as the ball goes down.</summary>
public sealed class ParallaxBackground : Component
{
    public float ParallaxValue { get; set; }

    /// <summary>The share of the way to the target that is covered in a second.</summary>
    public float SmoothSpeed { get; init; } = 1;

    /// <summary>How far up a layer with factor 1 is at value 1.</summary>
    public float MaxOffset { get; init; } = 500;

    public IReadOnlyList<ParallaxLayer> Layers { get; init; } = [];

    public float TargetValue { get; set; }

    public void SetValue(float value) => ParallaxValue = TargetValue = value;

    public void SetSmoothValue(float value) => TargetValue = value;

    /// <summary>Puts a level's pictures on the first three children.</summary>
    public void Show(LevelBackground background)
    {
        Object.GetChild(0).Get<Image>().Sprite = background.Background;
        Object.GetChild(1).Get<Image>().Sprite = background.Foreground1;
        Object.GetChild(2).Get<Image>().Sprite = background.Foreground2;
    }

    protected override void OnCreate() => TargetValue = ParallaxValue;

    protected override void OnLateUpdate()
    {
        ParallaxValue += (TargetValue - ParallaxValue) * (SmoothSpeed * Time.Delta).Clamp01();
        for (int i = 0; i < Layers.Count; i++)
            Layers[i].Image.AnchoredPosition = new Vector2(0, MaxOffset * ParallaxValue * Layers[i].ParallaxValue);
    }
}
