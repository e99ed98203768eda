namespace Game;

/// <summary>One thing won: its picture, its amount, and the particles that fly from it to its counter.</summary>
public sealed class RewardItemController : Component
{
    readonly SceneObject _image;
    Func<Task?>? _attractorFunc;

    /// <param name="size">The side of the picture. The amount lies across its lower edge.</param>
    /// <param name="particlePicture">What flies, where that is not the picture itself.</param>
    public RewardItemController(string picture, float size = 64, string? particlePicture = null)
    {
        _image = Ui.Picture(picture).Named("Picture").Fill();
        Text = Kit.Outlined(MathF.Round(7 + size * 0.2f)).Named("Amount").CenteredOn(Anchor.Bottom);
        Particles = Effects.Flight(particlePicture ?? picture, size: 32);
        this.Named("RewardItem").Size(size).Holding(_image, Text, Particles);
    }

    public Label Text { get; }
    public ParticleSystem Particles { get; }
    public AudioClip? ParticleSound { get; init; } = Sounds.Particles;

    /// <param name="attractorFunc">Flies <see cref="Particles"/> to where they belong.</param>
    public void SetUp(int amount, Func<Task?>? attractorFunc = null) =>
        (Text.Text, _attractorFunc) = ($"+{StringUtils.FormatNumberWithThinSpace(amount)}", attractorFunc);

    public void SetUp(TimeSpan amount, Func<Task?>? attractorFunc = null) =>
        (Text.Text, _attractorFunc) = ($"+{amount.ToFormattedStringShort()}", attractorFunc);

    /// <summary>Ends when the amount has faded and the last particle has landed.</summary>
    public async Task AnimateAmountAndParticles()
    {
        Dependencies.AudioManager.Play(ParticleSound);
        var flight = _attractorFunc?.Invoke() ?? Task.CompletedTask;
        await RewardItemAnimations.AnimateAmountOut(Text);
        await flight;
    }

    public Task AnimateImageOut() => RewardItemAnimations.AnimateImageOut(_image);
}
