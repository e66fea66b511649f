// A shadow needs the depth and nothing else.

void main()
{
}
