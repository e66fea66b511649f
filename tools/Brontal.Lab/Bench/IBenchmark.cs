namespace Brontal.Lab;

/// <summary>Some figures of ./lab.sh bench. Every benchmark is found by itself, and runs with fresh statics.</summary>
internal interface IBenchmark
{
    Figure[] Measure();
}
