namespace Brightvale.Platform;

/// <summary>
/// Shows the particle effect of its own widget, since the canvas draws no particles: one picture per particle, where
/// the particle is (its x and y in canvas units from the widget's centre), in the particle's fading colour.
/// </summary>
public sealed class ParticlePictures : Behaviour
{
    private readonly List<Image> pictures = new();
    private ParticleEffect? effect;

    public string Sprite { get; set; } = BaseSprites.Star;

    public Vector2 Size { get; set; } = new(16f, 16f);

    // Looked up at the start, so the effect may be added after this.
    protected override void Start() => effect = GetComponent<ParticleEffect>();

    // After the effect's own update, so each picture stands where its particle is this frame.
    protected override void LateUpdate()
    {
        if (effect is null) return;
        ReadOnlySpan<Particle> particles = effect.Particles;
        while (pictures.Count < particles.Length) pictures.Add(NewPicture());
        for (int i = 0; i < pictures.Count; i++)
        {
            bool alive = i < particles.Length && particles[i].Alive;
            Image picture = pictures[i];
            if (picture.SceneObject.ActiveSelf != alive) picture.SceneObject.SetActive(alive);
            if (!alive) continue;
            picture.Transform.LocalPosition = new Vector3(particles[i].Position.X, particles[i].Position.Y, 0f);
            picture.Color = particles[i].Color;
        }
    }

    private Image NewPicture()
    {
        Image picture = RectTransform.Create("Particle", SceneObject, Vector2.Zero, Size).SceneObject.AddComponent<Image>();
        picture.SetSprite(Sprite);
        picture.RaycastTarget = false;
        picture.SceneObject.SetActive(false);
        return picture;
    }
}
