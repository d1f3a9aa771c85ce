// Models are faceted, so lighting them at their corners loses nothing and leaves little work for each pixel.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;
layout(location = 4) in ivec2 partAndDye;

layout(location = 5) in mat3x4 placement;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 flash;
layout(location = 10) in vec4 dyeAndGlow;
layout(location = 11) in vec4 dyeAndGilding;
layout(location = 12) in vec4 dyeAndRim;
layout(location = 13) in vec4 poseGrainCoverOutline;

uniform mat4 worldToClip;
uniform samplerBuffer poses;

#if defined(OUTLINE)
uniform vec3 eye;

const float WIDEST_OUTLINE = 0.0042; // for each unit of distance, so that it stays a line in a close-up
const float OUTLINE_DEPTH = 0.34;

// The hull swells across the picture only, and steps back so that small details get no lines of their own.
vec3 swollen(vec3 world, vec3 facing)
{
    float range = distance(world, eye);
    vec3 away = (world - eye) / range;
    vec3 across = facing - away * dot(facing, away);
    float width = min(poseGrainCoverOutline.w * length(placement[0].xyz), range * WIDEST_OUTLINE);
    return world + across / max(length(across), 0.35) * width + away * OUTLINE_DEPTH;
}
#elif !defined(DEPTH_ONLY)
uniform mat4 worldToShadow;
uniform vec2 shadowTexel; // in the map, and in the world
uniform float shadowStrength;
uniform vec3 eye, toSun, sun, sky, horizon, ground, fill, toFill, rim;
uniform vec4 haze;
uniform vec2 hazeRange;

out vec4 sunlit;   // premultiplied
out vec3 shaded;
out vec3 inShadowMap;
#ifdef GROUND
out vec3 grainAt;  // place, and strength
#endif

const vec3 DARK_GOLD = vec3(0.62, 0.36, 0.05);
const vec3 LIGHT_GOLD = vec3(1.0, 0.86, 0.32);
const vec3 SHADOW_DEPTH = vec3(1.0, 0.95, 0.7); // blue is taken least, which makes shadows cool
const float FOOT_SHADE = 0.86;
const float TOP_SHADE = 1.07;
const float FOOT_HEIGHT = 1.1;
const float GRAIN_TILE = 17.0;

vec3 surfaceColor()
{
    int dye = partAndDye.y;
    vec3 dyed = color.rgb * (dye == 1 ? dyeAndGlow.rgb : dye == 2 ? dyeAndGilding.rgb : dye == 3 ? dyeAndRim.rgb : vec3(1.0));
    vec3 gold = mix(DARK_GOLD, LIGHT_GOLD, min(dot(dyed, vec3(0.5, 0.85, 0.25)), 1.0));
    return mix(dyed, gold, dyeAndGilding.a * (1.0 - glow)) * tint.rgb;
}

// Rises faster than the cosine, so that the walls which the player mostly sees are as gay as the ground.
float sunShare(float cosine)
{
    float wrapped = clamp(cosine * 0.88 + 0.12, 0.0, 1.0);
    return wrapped * (1.45 - 0.55 * wrapped);
}

void light(vec3 world, vec3 facing)
{
    vec3 toEye = eye - world;
    float range = length(toEye);
    toEye /= range;

    vec3 ambient = mix(horizon, facing.y > 0.0 ? sky : ground, abs(facing.y))
        + fill * (0.6 + 0.75 * max(dot(facing, toFill), -0.2));
    vec3 direct = sun * sunShare(dot(facing, toSun));
    vec3 own = surfaceColor();
    vec3 surface = own;
    vec3 sheen = vec3(0.0);
#ifndef GROUND
    surface *= mix(FOOT_SHADE, TOP_SHADE, clamp((world.y - placement[1].w) / FOOT_HEIGHT, 0.0, 1.0));
    float edge = 1.0 - max(dot(facing, toEye), 0.0);
    float glint = max(dot(facing, normalize(toSun + toEye)), 0.0);
    glint *= glint;
    glint *= glint;
    sheen = rim * (edge * edge * edge * 0.3 * dyeAndRim.a) + LIGHT_GOLD * (glint * glint * glint * 0.4 * dyeAndGilding.a);
#endif

    // Glow, flash and haze each cover the lit colour in turn, which comes to one scale and one addition.
    float shine = min(glow + dyeAndGlow.a, 1.0);
    float far = haze.a * smoothstep(hazeRange.x, hazeRange.y, range);
    float kept = (1.0 - shine) * (1.0 - flash.a) * (1.0 - far);
    vec3 glowing = own * (0.95 + 0.25 * dot(facing, toSun));
    vec3 added = mix(mix(glowing * shine, flash.rgb, flash.a), haze.rgb, far * poseGrainCoverOutline.z) + sheen * kept;

    float alpha = color.a * tint.a;
    sunlit = vec4(surface * sqrt(ambient + direct) * kept + added, poseGrainCoverOutline.z) * alpha;
    shaded = (surface * sqrt(ambient + direct * (1.0 - shadowStrength * SHADOW_DEPTH)) * kept + added) * alpha;

    // Looking up a little way off the surface keeps it from shadowing itself.
    inShadowMap = (worldToShadow * vec4(world + facing * shadowTexel.y * 1.5, 1.0)).xyz * 0.5 + 0.5;
#ifdef GROUND
    grainAt = vec3(world.xz / GRAIN_TILE, poseGrainCoverOutline.y * kept * (1.1 - 0.55 * own.b));
#endif
}
#endif

void main()
{
    vec3 local = position;
    vec3 facing = normal;
#ifdef POSED
    int row = (int(poseGrainCoverOutline.x) + partAndDye.x) * 3;
    mat3x4 part = mat3x4(texelFetch(poses, row), texelFetch(poses, row + 1), texelFetch(poses, row + 2));
    local = vec4(local, 1.0) * part;
    facing = vec4(facing, 0.0) * part;
#endif
    vec3 world = vec4(local, 1.0) * placement;
    facing = normalize(vec4(facing, 0.0) * placement + vec3(0.0, 1e-9, 0.0));
#if defined(OUTLINE)
    world = swollen(world, facing);
#elif !defined(DEPTH_ONLY)
    light(world, facing);
#endif
    gl_Position = worldToClip * vec4(world, 1.0);
}
