/*
 * Pairs clips with their keys in two lists, which SoundsManager copies into dictionaries; a later
 * duplicate wins.
 */
using Vorn.Engine.Audio;

namespace Vorn.Game.Util.Sound;

public sealed record AudioAssets(IReadOnlyList<AudioClipByKey> sounds, IReadOnlyList<NativeAudioClipByKey> nativeAudioSounds);

public sealed record AudioClipByKey(AudioKey audioKey, AudioClip audioClip);

public sealed record NativeAudioClipByKey(NativeAudioKey nativeAudioKey, AudioClip audioClip);
