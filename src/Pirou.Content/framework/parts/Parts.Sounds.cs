namespace Pirou.Content;

internal static partial class Parts
{
    /// <summary>A piece of music that loops while its object is shown.</summary>
    public static SceneObject Music(string name) =>
        new("Music", new SoundSource(Clips.Music(name)) { Loop = true, PlayOnWake = true });

    /// <summary>
    /// Registers effects with the scene's audio service. It does so when it starts, so it goes before whatever plays at its own start.
    /// </summary>
    public static SceneObject SoundBank(params IEnumerable<string> effects) => SoundBank(effects.Select(Clips.Effect));

    /// <inheritdoc cref="SoundBank(IEnumerable{string})"/>
    public static SceneObject SoundBank(IEnumerable<AudioClip?> clips) => new("Sounds", new AudioClipGetter { p_AudioClipList = [.. clips] });

    /// <summary>A <see cref="SoundBank(IEnumerable{string})"/> of every sound that the sound configuration names, and more.</summary>
    public static SceneObject ConfiguredSounds(params IEnumerable<string> moreEffects)
    {
        IEnumerable<object?> configured = ConfigJson.Members(ConfigJson.Load("Configs/__sound_config")).Values;
        return SoundBank(configured.SelectMany(value => value as List<object?> ?? [value]).Select(ConfigJson.Text).Concat(moreEffects));
    }

    /// <summary>The components that give an object a named source for each effect: <c>story.With(NamedSounds("Pop", "Moo"))</c>.</summary>
    public static Component[] NamedSounds(params IEnumerable<string> effects) =>
        NamedSounds(effects.Distinct().Select(name => (name, Clips.Effect(name))));

    /// <summary>Named sources for clips under names of the caller's choice. The controller is the first of the components.</summary>
    public static Component[] NamedSounds(IEnumerable<(string Name, AudioClip? Clip)> sounds)
    {
        var controller = new AudioController_Pirou123_New();
        List<Component> components = [controller];
        foreach ((string name, AudioClip? clip) in sounds)
        {
            var source = new SoundSource(clip);
            controller.AddAudioInfo(source, name);
            components.Add(source);
        }

        return [.. components];
    }
}
