/*
 * Turns each named sound of the game into a call on one of two platform sources, one for music and
 * one for effects. Callers go through Ins and pick a method; the method passes a fixed clip name
 * to Play for music or to PlayOneShot for an effect. The sources are separate, so volume and
 * stopping act on one kind without touching the other.
 */
namespace Brindlewark.Rules.Foundation;

/// <summary>Plays the music (Bgm) and the sound effects (Se).</summary>
public sealed class AudioManager
{
    /// <summary>
    /// Both sources are taken from the current run when the instance is built, so a run must have
    /// been entered before Ins is first used.
    /// </summary>
    private readonly IAudioSource bgm = GameRun.Current.Platform.Music;
    private readonly IAudioSource se = GameRun.Current.Platform.Effects;

    private AudioManager()
    {
    }

    public static AudioManager Ins => GameRun.Single(() => new AudioManager());

    public void SetBgmVol(float volume) => bgm.Volume = volume;

    /// <summary>
    /// One volume serves all the effects, as they share this source.
    /// </summary>
    public void SetSeVol(float volume) => se.Volume = volume;

    public void StopBgm() => bgm.Stop();

    /// <summary>
    /// Clip names are plain text that the compiler does not check against the sounds, so a clip and
    /// its name here must be renamed together.
    /// </summary>
    public void PlayBgmTown() => bgm.Play("BgmTown");
    public void PlayBgmBtl() => bgm.Play("BgmBtl");
    public void PlayBgmPrologue() => bgm.Play("BgmPrologue");

    public void PlaySeBtn() => se.PlayOneShot("SeBtn");
    public void PlaySeArrowBtn() => se.PlayOneShot("SeArrowBtn");
    public void PlaySeDmgN() => se.PlayOneShot("SeDmgN");
    public void PlaySeDmgC() => se.PlayOneShot("SeDmgC");
    public void PlaySeUp() => se.PlayOneShot("SeUp");
    public void PlaySeLvUp() => se.PlayOneShot("SeLvUp");
    public void PlaySeBlLvUp() => se.PlayOneShot("SeBlLvUp");
    public void PlaySeRein() => se.PlayOneShot("SeRein");
    public void PlaySeExplosion() => se.PlayOneShot("SeExplosion");
    public void PlaySeMsg() => se.PlayOneShot("SeMsg");
    public void PlaySeCancel() => se.PlayOneShot("SeCancel");
    public void PlaySeNext() => se.PlayOneShot("SeNext");
    public void PlaySeGet() => se.PlayOneShot("SeGet");
    public void PlaySeClear() => se.PlayOneShot("SeClear");
    public void PlaySeGold() => se.PlayOneShot("SeGold");
    public void PlaySePoison() => se.PlayOneShot("SePoison");
    public void PlaySeConfusion() => se.PlayOneShot("SeConfusion");
    public void PlaySeUseItem() => se.PlayOneShot("SeUseItem");
    public void PlaySeHeal() => se.PlayOneShot("SeHeal");
    public void PlaySeMeal() => se.PlayOneShot("SeMeal");
    public void PlaySeCure() => se.PlayOneShot("SeCure");
    public void PlaySeKurenai() => se.PlayOneShot("SeKurenai");
    public void PlaySeJudge() => se.PlayOneShot("SeJudge");
    public void PlaySeGravity() => se.PlayOneShot("SeGravity");
    public void PlaySeSeiran() => se.PlayOneShot("SeSeiran");
    public void PlaySeDelay() => se.PlayOneShot("SeDelay");
    public void PlaySeKazaguruma() => se.PlayOneShot("SeKazaguruma");
    public void PlaySeEmbody() => se.PlayOneShot("SeEmbody");
    public void PlaySeBerserk() => se.PlayOneShot("SeBerserk");
    public void PlaySeProtection() => se.PlayOneShot("SeProtection");
    public void PlaySeVelocity() => se.PlayOneShot("SeVelocity");
}
