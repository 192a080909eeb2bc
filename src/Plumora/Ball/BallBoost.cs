/*
 * Plays the sounds of a boost and runs the particles of its skin. A start plays the ignite sound,
 * and a delay then begins the loop sound, which fades in; an end cancels that delay and fades the
 * loop out. The two player fields hold the pending delay and the running fade so that either can
 * be stopped. Subclasses choose the skin in ChangeVisual and can swap the particles with
 * ReplaceParticles.
 */
namespace Plumora.Core;

/// <summary>How a boost sounds, and the particles of its skin.</summary>
public abstract class BallBoost : Component
{
    private const float LoopFadeIn = 1;
    private const float LoopFadeOut = 0.5f;

    private DelayPlayer? IgniteSoundPlayer;
    private SequencePlayer? LoopSoundPlayer;

    public required AudioSource BoostIgniteSound { get; init; }

    public required AudioSource BoostLoopSound { get; init; }

    public required SceneObject ParticleParent { get; init; }

    /// <summary>The current skin's particles.</summary>
    public ParticleSystem? BoostParticle { get; private set; }

    public virtual void OnBoostStarted()
    {
        if (Instance.Get<SettingsData>().Sound)
        {
            BoostIgniteSound.Play();
            // The loop comes in halfway through the ignite clip: after 1 second for a clip of 2.
            // Without a clip the delay is zero.
            IgniteSoundPlayer = Delay.Wait((BoostIgniteSound.Clip?.Length ?? 0) / 2, StartLoopSound);
        }

        foreach (var system in ParticleSystems())
            system.Play();
    }

    /// <summary>
    /// Ball also calls this on death, revival and a cleared stage, whether or not a boost is
    /// running, so the players may still be null.
    /// </summary>
    public virtual void OnBoostEnded()
    {
        // A boost shorter than half the ignite clip would otherwise start its loop after it had
        // ended.
        IgniteSoundPlayer?.Stop();
        FadeLoopSound(to: 0, LoopFadeOut);
        StopParticles();
    }

    public abstract void ChangeVisual(BoostSkin skin);

    /// <summary>Replaces the particles with the skin's, stopped, as the only child of <paramref name="holder"/>.</summary>
    protected void ReplaceParticles(BoostSkin skin, SceneObject holder)
    {
        holder.ClearChild();
        BoostParticle?.Object.Destroy();
        BoostParticle = skin.Visual.Instantiate(holder);
        BoostParticle.Object.ResetLocalPose();
        BoostParticle.Object.LocalScale = new Vector3(1, 1, 0);
        StopParticles();
    }

    protected void StopParticles()
    {
        foreach (var system in ParticleSystems())
            system.Stop();
    }

    /// <summary>
    /// Searched afresh at each call, so it follows a change of skin; empty before the first skin.
    /// </summary>
    private List<ParticleSystem> ParticleSystems() => BoostParticle?.Object.FindAll<ParticleSystem>() ?? [];

    private void StartLoopSound()
    {
        BoostLoopSound.Volume = 0;
        BoostLoopSound.Play();
        FadeLoopSound(to: 1, LoopFadeIn);
    }

    private void FadeLoopSound(float to, float duration)
    {
        // Starting from the present volume avoids a jump: a boost that ends at 0.4 fades from 0.4
        // to 0. The former fade is stopped first, or both would set the volume.
        float from = BoostLoopSound.Volume;
        LoopSoundPlayer?.Stop();
        LoopSoundPlayer = Sequence.Start(duration, t => BoostLoopSound.Volume = float.Lerp(from, to, t.Clamp01()));
    }
}
