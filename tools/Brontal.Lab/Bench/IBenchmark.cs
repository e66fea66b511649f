namespace Brontal.Lab;

/// <summary>Some figures of ./lab.sh bench. Every benchmark is found by itself, and runs in a process of its own.</summary>
internal interface IBenchmark
{
    Figure[] Measure();
}
