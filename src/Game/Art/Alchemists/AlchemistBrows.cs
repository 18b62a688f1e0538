namespace Brewhaven.Art;

/// <summary>Eyebrows, which carry most of a face's mood.</summary>
internal enum AlchemistBrows
{
    None,
    Soft,
    Grumpy,
    Bushy,
    Arched,
}
