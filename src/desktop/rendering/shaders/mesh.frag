uniform sampler2DShadow shadowMap;
uniform vec2 shadowTexel;

in vec4 sunlit;
in vec3 shaded;
in vec3 inShadowMap;
out vec4 pixel;

#ifdef GROUND
uniform sampler2D grain;
in vec3 grainAt;

// Light flecks come out warm and dark ones cool, so that snow looks dimpled rather than dirty.
const vec3 GRAIN_DEPTH = vec3(0.46, 0.36, 0.17);
#endif

float tap(float x, float y)
{
    return textureLod(shadowMap, inShadowMap + vec3(vec2(x, y) * shadowTexel.x, 0.0), 0.0);
}

float sunshine()
{
#ifdef GROUND
    float share = (tap(-0.5, -0.5) + tap(0.5, 0.5)) * 0.5;
#else
    float share = tap(0.0, 0.0);
#endif
    // Shadows fade out at the edge of the map.
    vec2 fromMiddle = abs(inShadowMap.xy - 0.5);
    return max(share, clamp((max(fromMiddle.x, fromMiddle.y) - 0.48) * 50.0, 0.0, 1.0));
}

void main()
{
    pixel = sunlit;
#ifdef SHADOWED
    pixel.rgb = mix(shaded, sunlit.rgb, sunshine());
#endif
#ifdef GROUND
    pixel.rgb *= 1.0 + (textureLod(grain, grainAt.xy, 0.0).r - 0.5) * grainAt.z * GRAIN_DEPTH;
#endif
}
