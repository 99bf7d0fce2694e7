namespace Tumblefen.Platform.Drawing;

public sealed partial class ParticleSystem
{
    /// <summary>Each particle takes one at random; with none it is a plain dot.</summary>
    public string[] Pictures = [];

    /// <summary>A particle's width.</summary>
    public float StartSize = 1;

    /// <summary>The share by which a particle may be larger or smaller.</summary>
    public float SizeVariation = 0.3f;

    public float StartSpeed = 5;

    /// <summary>The share by which a particle may be faster or slower.</summary>
    public float SpeedVariation = 0.3f;

    /// <summary>In degrees: 0 is right, 90 is up.</summary>
    public float Direction = 90;

    /// <summary>The whole fan around the direction, in degrees.</summary>
    public float Spread = 360;

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector2 Area;

    /// <summary>Downward acceleration.</summary>
    public float Gravity;

    /// <summary>The rate, per second, at which speed dies away.</summary>
    public float Drag;

    /// <summary>The most degrees a second that a particle spins; a spinning one starts at any angle.</summary>
    public float Spin;

    /// <summary>Whether a picture's +x points the way it moves.</summary>
    public bool AlignToMotion;

    /// <summary>Each particle takes one at random.</summary>
    public Colour[] Tints = [];

    /// <summary>Evenly spaced over a particle's life.</summary>
    public Colour[] Colours = [];

    /// <summary>Factors of the size, evenly spaced over a particle's life.</summary>
    public float[] Sizes = [];

    /// <summary>Whether particles add light to what is behind them.</summary>
    public bool Glow;

    internal override void Draw(Stage stage)
    {
        Matrix3x2 space = Local ? Projection.TowardViewer(Node.WorldMatrix) : Matrix3x2.Identity;
        foreach (Particle particle in particles)
            Draw(stage, particle, space);
    }

    static T OverLife<T>(T[] values, float share, T otherwise, Func<T, T, float, T> lerp)
    {
        if (values.Length == 0)
            return otherwise;

        float place = Math.Clamp(share, 0, 1) * (values.Length - 1);
        int before = (int)place;
        return lerp(values[before], values[Math.Min(before + 1, values.Length - 1)], place - before);
    }

    void Draw(Stage stage, in Particle particle, in Matrix3x2 space)
    {
        var luck = new Scatter(particle.Seed);
        float age = now - particle.Birth;
        float share = age / particle.Life;
        (Vector2 position, Vector2 velocity) = Flight(particle, age, ref luck);
        float size = particle.Size * (1 + SizeVariation * luck.Signed()) * OverLife(Sizes, share, 1, float.Lerp);
        Colour colour = Colour * luck.Pick(Tints, Colour.White) * OverLife(Colours, share, Colour.White, Colour.Lerp);
        if (size <= 0)
            return;

        if (stage.Find(luck.Pick(Pictures, "")) is { } picture)
        {
            Matrix3x2 plane = Matrix3x2.CreateRotation(Angle(velocity, age, ref luck)) with { Translation = position };
            stage.Picture(picture, plane * space, new Vector2(size, 0), new Vector2(0.5f), colour, Glow);
        }
        else if (Pictures.Length == 0)
        {
            stage.Dot(position, size / 2, space, colour, Glow);
        }
    }

    (Vector2 Position, Vector2 Velocity) Flight(in Particle particle, float age, ref Scatter luck)
    {
        Vector2 start = particle.Origin + Area / 2 * new Vector2(luck.Signed(), luck.Signed());
        (float sine, float cosine) = MathF.SinCos(float.DegreesToRadians(Direction + Spread / 2 * luck.Signed()));
        Vector2 thrown = new Vector2(cosine, sine) * particle.Speed * (1 + SpeedVariation * luck.Signed());
        var pull = new Vector2(0, -Gravity);
        if (Drag == 0)
            return (start + thrown * age + pull * (age * age / 2), thrown + pull * age);

        Vector2 terminal = pull / Drag;
        float left = MathF.Exp(-Drag * age);
        Vector2 excess = thrown - terminal;
        return (start + terminal * age + excess * ((1 - left) / Drag), terminal + excess * left);
    }

    float Angle(Vector2 velocity, float age, ref Scatter luck)
    {
        if (AlignToMotion)
            return MathF.Atan2(velocity.Y, velocity.X);
        return Spin == 0 ? 0 : MathF.PI * luck.Signed() + float.DegreesToRadians(Spin * luck.Signed() * age);
    }
}
