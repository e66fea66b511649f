// Only the built share of a part casts a shadow.
#include "growth.glsl"

void main()
{
    if (aboveBuildLine() > 0.0)
        discard;
}
