namespace Nimbora.Hosting;

/// <summary>Why a program cannot run, as one sentence for whoever started it.</summary>
internal sealed class StartException(string sentence) : Exception(sentence);
