layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec3 finish; // glow, shine and joint, as bytes

// Three rows for each matrix: one for each joint of a model, or one for each copy of a rigid mesh.
#ifdef MANY
uniform vec4 poses[192];
uniform float jointed;
#else
uniform vec4 poses[3];
#endif

#ifdef DEPTH
uniform mat4 toMap;
#else
uniform vec4 tint;
uniform vec4 uvTransform;
uniform float unlit;

out vec4 shade;  // the colour in shadow, and the fog
out vec4 sunned; // what the sun adds, and the glow
out vec4 ground; // the place on the shadow maps, and the alpha
#ifdef TEXTURED
out vec2 texel;
#endif

vec3 lamplight(vec3 point, vec3 facing)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount.x; i++)
    {
        vec3 way = lampPlaces[i].xyz - point;
        float span = length(way) + 0.001;
        float reach = max(1.0 - span * lampPlaces[i].w, 0.0);
        sum += lampColors[i].rgb * reach * reach * (0.6 + 0.4 * dot(facing, way) / span);
    }
    return sum;
}

void light(vec3 point, vec3 facing)
{
    vec3 paint = color.rgb * tint.rgb;
    float glow = finish.x / 255.0;
    float shine = finish.y / 255.0;
    vec3 toEye = normalize(eye.xyz - point);

    // A little light from the camera keeps the form of whatever has its back to the sun.
    float fill = 0.13 * max(-dot(facing.xz, forward.xz), 0.0) + 0.035 * facing.x;
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, 0.5 + 0.5 * facing.y) + fill + lamplight(point, facing);
    float sun = max(dot(facing, toSun.xyz), 0.0);
    sun = sun * (1.9 - 0.9 * sun);

    float grazing = 1.0 - abs(dot(facing, toEye));
    float skyward = reflect(-toEye, facing).y;
    vec3 sheen = skyLight.rgb * (0.30 * grazing * grazing * grazing + 0.13 * smoothstep(-0.15, 0.7, skyward));
    float highlight = max(dot(facing, normalize(toEye + toSun.xyz)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;

    float own = max(glow, unlit);
    shade = vec4(mix(paint * ambient + sheen * shine + skyLight.rgb * 0.025 * (1.0 - paint), paint, own), fogAt(point));
    sunned = vec4(sunlight.rgb * (paint * sun + highlight * shine * 0.8) * (1.0 - own), glow * glow * eye.w);
    float bias = mix(shadowBias.x, shadowBias.y, smoothstep(0.15, 0.65, distance(point, eye.xyz) / closePatch.z));
    ground = vec4(alongSun(point + vec3(facing.x * bias, shadowBias.x * 0.4, facing.z * bias)), color.a * tint.a);
#ifdef TEXTURED
    texel = uv * uvTransform.xy + uvTransform.zw;
#endif
}
#endif

void main()
{
#ifdef MANY
    int row = 3 * (gl_InstanceID + int(finish.z * jointed));
#else
    const int row = 0;
#endif
    mat3x4 pose = mat3x4(poses[row], poses[row + 1], poses[row + 2]);
    vec3 point = vec4(position, 1.0) * pose;
#ifdef DEPTH
    gl_Position = toMap * vec4(point, 1.0);
#else
    gl_Position = viewProjection * vec4(point, 1.0);
    light(point, normalize(vec4(normal, 0.0) * pose + 1e-9));
#endif
}
