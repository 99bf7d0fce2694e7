# Gives an utterance a new melody and rhythm, then a new size of throat.
form Reshape speech
    sentence Folder
    positive Formant_ratio
    positive Rate
    real First
    real Last
endform

random_initializeWithSeedUnsafelyButPredictably: 1
Read from file: folder$ + "/plain.wav"
# The pauses around the words are not quite silent.
Formula: "if x < first or x > last then 0 else self fi"
plainRate = Get sampling frequency
manipulation = To Manipulation: 0.005, 60, 330

Read from file: folder$ + "/melody.PitchTier"
plusObject: manipulation
Replace pitch tier

Read from file: folder$ + "/rhythm.DurationTier"
plusObject: manipulation
Replace duration tier

selectObject: manipulation
Get resynthesis (overlap-add)
Override sampling frequency: plainRate * formant_ratio
Resample: rate, 50
Scale peak: 0.9
Save as WAV file: folder$ + "/reshaped.wav"
