namespace Brontal.Lab;

/// <summary>Some figures of ./lab.sh bench. The bench finds every benchmark by itself, and runs each with fresh statics.</summary>
internal interface IBenchmark
{
    Figure[] Measure();
}
