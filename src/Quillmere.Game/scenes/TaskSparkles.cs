/*
 * Builds two kinds of particle effect in code: looping trails, handed over on a
 * ParticlesController, and one-shot bursts, handed over as an array. A trail is two emitters set
 * up through Looping, which applies the common settings and then the caller's extras. The bursts
 * set their emitters directly, so a change in Looping does not reach them, but both kinds draw on
 * the same three tints.
 */
using System.Numerics;
using Quillmere.Game.Interaction;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The sparkles that carry each finished task to the counter.</summary>
public static class TaskSparkles
{
    private static readonly Color Gold = Color.Hex("#FFD35C");
    private static readonly Color Leaf = Color.Hex("#9BE36B");
    private static readonly Color Sky = Color.Hex("#8FD8FF");

    // Three trails, each a soft glow with golden, green and blue sparks shed behind it as it flies.
    public static ParticlesController Build()
    {
        var holder = new Entity("TaskParticles");
        var controller = holder.Add<ParticlesController>();
        controller.PS1 = Trail(holder, "PS1", Gold);
        controller.PS2 = Trail(holder, "PS2", Leaf);
        controller.PS3 = Trail(holder, "PS3", Sky);
        return controller;
    }

    // Where the end-of-room sparkles burst, in world units over the room, in the order they go off.
    private static readonly Vector2[] BurstPoints = [new(0, 0.5f), new(-4.5f, 1.5f), new(4.5f, 1.5f), new(-2.5f, -2f), new(2.5f, -2f)];

    /// <summary>The room's end: bursts of golden, green and blue sparkles over the room, one after another.</summary>
    public static ParticleEmitter[] EndBurst()
    {
        var holder = new Entity("EndBurst");
        var tints = new[] { Gold, Leaf, Sky };
        var bursts = new ParticleEmitter[BurstPoints.Length];
        for (var i = 0; i < bursts.Length; i++)
        {
            var at = new Entity("Burst" + (i + 1), holder) { Position = new Vector3(BurstPoints[i], -1) };
            // The tints repeat in turn: the five points get gold, green, blue, gold, green.
            var tint = tints[i % tints.Length];
            bursts[i] = at.Add<ParticleEmitter>(p =>
            {
                p.Sprite = Assets.TryLoadSprite("UI/Sparkle");
                p.Looping = false;
                p.Burst = 48;
                // With no steady rate, the 48 sparks of the burst are all that this emitter gives
                // off.
                p.Rate = 0;
                p.Duration = 0.2f;
                (p.Lifetime, p.LifetimeJitter) = (0.9f, 0.3f);
                (p.Speed, p.SpeedJitter) = (3.2f, 1.6f);
                (p.StartSize, p.EndSize) = (0.62f, 0.1f);
                p.Spread = 180;
                p.Gravity = new Vector2(0, -3f);
                p.SpinSpeed = 300;
                p.SpawnRadius = 0.3f;
                p.StartColor = Color.White;
                // The end colour keeps the tint but has zero alpha, so a white spark takes on its
                // colour while it fades out.
                p.EndColor = tint.WithAlpha(0);
                p.SortingLayer = "TOOL";
            });
            // Leaves the emitter stopped, so whoever holds the array starts the bursts, in the
            // order of BurstPoints.
            bursts[i].Stop();
        }
        return bursts;
    }

    /// <summary>
    /// Returns only the glow; the sparks sit on a child entity, so they travel with the head but
    /// must be reached through it. At 60 a second, living about 0.6 seconds, some 36 sparks are
    /// alive at once.
    /// </summary>
    private static ParticleEmitter Trail(Entity holder, string name, Color tint)
    {
        var head = new Entity(name, holder);
        var glow = Looping(head, "UI/Glow", 45, life: (0.35f, 0.08f), speed: (0.2f, 0.2f), size: (0.9f, 0.2f),
            tint.WithAlpha(0.9f), tint.WithAlpha(0));
        Looping(new Entity("Sparks", head), "UI/Sparkle", 60, life: (0.6f, 0.2f), speed: (1.4f, 0.8f), size: (0.32f, 0.05f),
            Color.White, tint.WithAlpha(0), p =>
            {
                p.Burst = 10;
                p.Spread = 180;
                p.Gravity = new Vector2(0, -2.5f);
                p.SpinSpeed = 360;
            });
        return glow;
    }

    private static ParticleEmitter Looping(Entity at, string sprite, float rate, (float Seconds, float Jitter) life,
        (float Value, float Jitter) speed, (float Start, float End) size, Color start, Color end, Action<ParticleEmitter>? more = null) =>
        at.Add<ParticleEmitter>(p =>
        {
            p.Sprite = Assets.TryLoadSprite(sprite);
            p.Looping = true;
            p.Rate = rate;
            (p.Lifetime, p.LifetimeJitter) = life;
            (p.Speed, p.SpeedJitter) = speed;
            (p.StartSize, p.EndSize) = size;
            p.StartColor = start;
            p.EndColor = end;
            // Runs last, so a caller's extras can override the settings above.
            more?.Invoke(p);
        });
}
