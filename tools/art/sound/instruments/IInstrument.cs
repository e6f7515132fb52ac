namespace Nimbora.Art;

internal interface IInstrument
{
    /// <summary>The samples of one note, from its start until it has died away.</summary>
    double[] Play(Note note, Random random);
}
